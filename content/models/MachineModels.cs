/*
 * Builds the meshes of the mine's machines once, when the type is initialised, and keeps them in
 * get-only properties. Each model is a chain on its own MeshBuilder: the calls add solids with an
 * ink shell to one vertex list, and Build merges equal vertices into an indexed mesh. A call such
 * as WithoutInk affects only the solids after it, so Wheel's hub and bars get no line. Smaller z
 * is nearer the camera, which is why details such as the badge on Cart sit at negative z. Magnet
 * also hands Loft a row of rings from HorseshoeRing.
 */
using static Brenmoor.Content.MeshBuilder;
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>The machines of the mine: the collector, the magnet, the carts and the gun's mount.</summary>
internal static class MachineModels
{
    /// <summary>
    /// The radius to the tyre's corners, before ink. A wheel centred at y = 0.43 just reaches y =
    /// 0, while the underside of CollectorFrame, at 0.58 - 0.18 = 0.4, stays clear of the ground.
    /// </summary>
    public const float WheelRadius = 0.43f;

    /// <summary>
    /// In model units. The ink is added after a solid has been placed, so a scale given to At
    /// leaves the line's width alone, while a scale given to Include widens it too.
    /// </summary>
    private const float InkWidth = 0.055f;

    /// <summary>Faces +x and stands on y = 0. Both of its sides are seen, since it turns round.</summary>
    public static Mesh CollectorFrame { get; } = new MeshBuilder(InkWidth)
        .Box(Iron, At(-0.25f, 0.58f), 2.7f, 0.36f, 1.3f)
        .Prism(Gold, At(0, 0), 1.4f, (-1.5f, 0.76f), (-0.1f, 0.76f), (0.1f, 1.75f), (-1.85f, 1.75f))
        .Box(Amber, At(-0.87f, 1.75f), 2.08f, 0.18f, 1.55f)
        .Box(Ink, At(-0.87f, 1.84f), 1.7f, 0.03f, 1.15f)
        .Prism(Flame, At(0, 0), 1.25f, (0.15f, 0.76f), (1.2f, 0.76f), (1.2f, 1.2f), (0.92f, 1.85f), (0.15f, 1.85f))
        .Prism(Cyan.Lighter(0.3f), At(0, 0), 1.34f, (0.32f, 1.25f), (1.02f, 1.25f), (0.82f, 1.7f), (0.32f, 1.7f))
        .Drum(Gold.Lighter(0.4f).Unlit(), At(0.5f, 1.96f), 0.13f, 0.2f, 8)
        .ForEach([-1.25f, -0.85f, -0.45f], (frame, x) => frame.Box(Rubber, At(x, 1.25f, roll: -22), 0.15f, 0.62f, 1.43f))
        .Mirrored((frame, side) => frame.Beam(Steel, (0.95f, 0.85f), (1.62f, 0.58f), 0.74f * side, 0.17f))
        .Build("Collector");

    /// <summary>Turns about x.</summary>
    public static Mesh Wheel { get; } = new MeshBuilder(InkWidth)
        .Drum(Rubber, At(0, 0, roll: 90), WheelRadius, 0.34f, 10)
        .WithoutInk()
        .Drum(Silver, At(0, 0, roll: 90), 0.26f, 0.38f, 10)
        .ForEach([0, 90], (wheel, degrees) => wheel.Box(Flame, At(0, 0, pitch: degrees), 0.42f, 0.46f, 0.11f))
        .Build("Wheel");

    /// <summary>Turns about x.</summary>
    public static Mesh Shredder { get; } = new MeshBuilder(InkWidth)
        .ForEach([-0.45f, 0, 0.45f], (drum, x) => drum
            .Prism(Silver, At(x, 0, yaw: 90, roll: x * 45), 0.2f, Shape.StarCorners(8, 0.58f, 0.36f)))
        .Drum(Red, At(0, 0, roll: 90), 0.2f, 1.3f, 8)
        .Build("Shredder");

    /// <summary>A horseshoe that opens downwards, with its poles at y = 0, hung from an arm on the right.</summary>
    public static Mesh Magnet { get; } = new MeshBuilder(InkWidth)
        .Loft(
            Red,
            At(0, 0),
            [HorseshoeRing(0, 0.4f), .. Enumerable.Range(0, 9).Select(step => HorseshoeRing(step * 22.5f, 0.85f)), HorseshoeRing(180, 0.4f)])
        .Mirrored((magnet, side) => magnet.Box(Silver, At(0.66f * side, 0.2f), 0.56f, 0.44f, 0.62f))
        .Box(Iron, At(0, 1.6f), 0.4f, 0.66f, 0.72f)
        .Beam(Steel, (0, 1.9f), (0, 2.3f), 0, 0.14f)
        .Beam(Gold, (-0.35f, 2.35f), (2.4f, 2.35f), 0.1f, 0.28f)
        .Beam(Amber, (1.3f, 2.3f), (2.4f, 1.2f), 0.2f, 0.18f)
        .Build("Magnet");

    /// <summary>A hopper, open below, that stands on y = 0.</summary>
    public static Mesh Cart { get; } = new MeshBuilder(InkWidth)
        .Prism(Teal, At(0, 0), 1.2f, (-0.58f, 0.28f), (0.58f, 0.28f), (0.78f, 1.15f), (-0.78f, 1.15f))
        .Box(Silver, At(0, 1.15f), 1.7f, 0.17f, 1.34f)
        .Box(Ink, At(0, 1.24f), 1.36f, 0.03f, 1)
        .Prism(Iron, At(0, 0), 0.8f, (-0.18f, 0.02f), (0.18f, 0.02f), (0.32f, 0.3f), (-0.32f, 0.3f))
        .Prism(Cream, At(0, 0.74f, -0.6f), 0.06f, (0, -0.22f), (0.23f, 0.05f), (0.12f, 0.19f), (-0.12f, 0.19f), (-0.23f, 0.05f))
        .Mirrored((cart, side) => cart
            .Drum(Iron, Facing(0.47f * side, 0.25f, -0.66f), 0.25f, 0.12f)
            .Drum(Gold, Facing(0.47f * side, 0.25f, -0.72f), 0.09f, 0.08f, 6))
        .Build("Cart");

    /// <summary>Holds the gun by its pivot, at the origin.</summary>
    public static Mesh GunMount { get; } = new MeshBuilder(InkWidth)
        .Prism(Red, At(0, 0, -0.85f), 0.22f,
            (-1.05f, -1.15f), (1.05f, -1.15f), (0.5f, 0.12f), (0.26f, 0.42f), (-0.26f, 0.42f), (-0.5f, 0.12f))
        .Drum(Gold, Facing(0, 0, -1), 0.27f, 0.16f)
        .Box(Iron, At(0, -1.3f), 2.7f, 0.36f, 2)
        .Box(Gold, At(0, -1.6f), 2.3f, 0.24f, 1.9f)
        .Mirrored((mount, side) => mount.Drum(Silver, Facing(0.62f * side, -0.86f, -0.98f), 0.09f, 0.08f, 6))
        .Build("Gun mount");

    /// <summary>
    /// Gives one cross-section of the horseshoe. Loft joins corner n of one ring to corner n of the
    /// next, so all rings must have the same count and order of corners. In Magnet the rings at 0
    /// and 180 degrees come at both heights, 0.4 and 0.85, which makes the straight legs; the steps
    /// of 22.5 degrees make the arch.
    /// </summary>
    private static Vector3[] HorseshoeRing(float degrees, float height)
    {
        (float Radius, float Z)[] section = [(0.4f, -0.2f), (0.5f, -0.3f), (0.82f, -0.3f), (0.92f, -0.2f), (0.92f, 0.3f), (0.4f, 0.3f)];
        // The height is added after turning, so it is not turned with the corner: (0.92, 0.3) at
        // 180 degrees and height 0.4 ends at about (-0.92, 0.4, 0.3).
        return Array.ConvertAll(section, corner => new Vector3(corner.Radius, 0, corner.Z).RotateAroundZ(degrees) + Vector3.UnitY * height);
    }
}
