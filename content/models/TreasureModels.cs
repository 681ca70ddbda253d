/*
 * Builds the finds and the falling rock once, when the type is initialised. Depth arranges the
 * details: smaller z is nearer the camera, so the z of a detail follows from the front face of the
 * solid it lies on. GoldBars and RocketBox place finished models with Include, and RocketBox reads
 * WeaponModels.Rocket, so that type is initialised on the way.
 */
using static Brenmoor.Content.MeshBuilder;
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>What lies buried in the wall, and the rock that falls from it.</summary>
internal static class TreasureModels
{
    private const float InkWidth = 0.055f;

    /// <summary>
    /// The first ring has radius 0, so its eight corners coincide. Loft drops the faces without
    /// area there, and the gem ends in a clean point at y = -0.5.
    /// </summary>
    public static Mesh Gem { get; } = new MeshBuilder(InkWidth)
        .Lathe(Color.White, At(0, 0), 8, (0, -0.5f), (0.3f, -0.17f), (0.52f, 0.13f), (0.3f, 0.4f))
        .Build("Gem");

    public static Mesh Crown { get; } = new MeshBuilder(InkWidth)
        .Prism(Gold, At(0, 0), 0.4f,
            (-0.58f, -0.4f), (0.58f, -0.4f), (0.78f, 0.4f), (0.32f, 0.06f), (0, 0.58f), (-0.32f, 0.06f), (-0.78f, 0.4f))
        .Box(Amber, At(0, -0.44f), 1.3f, 0.24f, 0.52f)
        .Ball(Cream, At(0, 0.62f, -0.1f), 0.14f)
        .Ball(Red, At(0, -0.08f, -0.24f), 0.17f, 6)
        .Mirrored((crown, side) => crown
            .Ball(Cream, At(0.78f * side, 0.45f, -0.1f), 0.12f)
            .Ball(Cyan, At(0.4f * side, -0.15f, -0.22f), 0.1f, 6))
        .Build("Crown");

    /// <summary>
    /// No ink width here, since the ingots bring their own lines with them.
    /// </summary>
    public static Mesh GoldBars { get; } = new MeshBuilder()
        .Include(Ingot, At(-0.44f, -0.26f, -0.1f, pitch: -22, yaw: 10))
        .Include(Ingot, At(0.44f, -0.26f, -0.1f, pitch: -22, yaw: 10))
        .Include(Ingot, At(0, 0.2f, -0.3f, pitch: -22, yaw: 10))
        .Build("Gold bars");

    /// <summary>
    /// The gold block's front is at z = -0.15 - 0.25 = -0.4. The red balls and the ink box are
    /// centred there, so half of each stands out; if the block moves, they must move with it.
    /// </summary>
    public static Mesh Idol { get; } = new MeshBuilder(InkWidth)
        .Prism(Teal, At(0, 0.32f, 0.05f), 0.15f, Shape.StarCorners(9, 0.68f, 0.48f))
        .Prism(Amber, At(0, -0.5f), 0.45f, (-0.48f, -0.3f), (0.48f, -0.3f), (0.3f, 0.35f), (-0.3f, 0.35f))
        .Prism(Gold, At(0, 0.15f, -0.15f), 0.5f,
            (-0.26f, -0.48f), (0.26f, -0.48f), (0.42f, -0.2f), (0.42f, 0.44f), (-0.42f, 0.44f), (-0.42f, -0.2f))
        .Prism(Amber, At(0, 0.1f, -0.42f), 0.1f, (-0.09f, -0.1f), (0.09f, -0.1f), (0, 0.18f))
        .Box(Ink, At(0, -0.13f, -0.4f), 0.34f, 0.08f, 0.05f)
        .Mirrored((idol, side) => idol
            .Ball(Red, At(0.2f * side, 0.31f, -0.4f), 0.11f, 6)
            .Box(Gold, At(0.2f * side, -0.56f, -0.26f, roll: 20 * side), 0.34f, 0.13f, 0.1f))
        .Build("Idol");

    /// <summary>
    /// The drum is centred on the leaning cup's rim: 12 degrees brings the point 0.62 up the axis
    /// forward by 0.62 * sin 12 = 0.13, from z = -0.2 to -0.33.
    /// </summary>
    public static Mesh Chalice { get; } = new MeshBuilder(InkWidth)
        .Lathe(Gold, At(0, 0, -0.2f, pitch: -12), 10,
            (0.42f, -0.72f), (0.38f, -0.6f), (0.1f, -0.48f), (0.1f, -0.15f), (0.4f, 0.05f), (0.52f, 0.36f), (0.54f, 0.62f))
        .Drum(Amber, At(0, 0.62f, -0.33f, pitch: -12), 0.58f, 0.13f, 10)
        .Ball(Amber, At(0, -0.3f, -0.14f), 0.18f)
        .Ball(Red, At(0, 0.2f, -0.72f), 0.15f, 6)
        .Mirrored((cup, side) => cup.Ball(Green, At(0.33f * side, 0.24f, -0.62f), 0.09f, 6))
        .Build("Chalice");

    /// <summary>
    /// The ink beams spell TNT. Mirroring makes both T's, but the N's diagonal is added alone,
    /// since a mirrored pair would make a cross. WithoutInk must come after the red parts and the
    /// fuse, which keep their line.
    /// </summary>
    public static Mesh Crate { get; } = new MeshBuilder(InkWidth)
        .Box(Red, At(0, 0, -0.15f), 1.24f, 1.1f, 0.5f)
        .Mirrored((crate, side) => crate.Box(Red.Darker(0.3f), At(0, 0.5f * side, -0.15f), 1.34f, 0.17f, 0.6f))
        .Beam(Sand, (0, 0.55f), (0.14f, 0.84f), -0.2f, 0.08f)
        .WithoutInk()
        .Box(Cream, At(0, 0, -0.39f), 1.22f, 0.58f, 0.08f)
        .Mirrored((crate, side) => crate
            .Beam(Ink, (0.38f * side - 0.16f, 0.15f), (0.38f * side + 0.16f, 0.15f), -0.43f, 0.1f)
            .Beam(Ink, (0.38f * side, 0.2f), (0.38f * side, -0.2f), -0.43f, 0.1f)
            .Beam(Ink, (0.11f * side, 0.2f), (0.11f * side, -0.2f), -0.43f, 0.09f))
        .Beam(Ink, (-0.11f, 0.17f), (0.11f, -0.17f), -0.43f, 0.09f)
        .Build("Crate");

    public static Mesh RocketBox { get; } = new MeshBuilder(InkWidth)
        .Box(Blue, At(0, 0, -0.05f), 1.36f, 1.36f, 0.3f)
        .Box(Sky.Lighter(0.3f), At(0, 0, -0.2f), 1.06f, 1.06f, 0.08f)
        .Include(WeaponModels.Rocket, At(0, 0, -0.42f, roll: -42, scale: 1.05f))
        .Build("Rocket box");

    public static Mesh Chunk { get; } = RockModels.Boulder(Color.Lerp(Clay, Sand, 0.45f), 0.27f);

    /// <summary>
    /// Built anew at each read, three times for GoldBars. As a stored property down here it would
    /// still be null when GoldBars is initialised.
    /// </summary>
    private static Mesh Ingot => new MeshBuilder(InkWidth)
        .Prism(Gold, At(0, 0), 0.7f, (-0.43f, -0.19f), (0.43f, -0.19f), (0.3f, 0.19f), (-0.3f, 0.19f))
        .Build("Ingot");
}
