/*
 * Builds the guns and shots once, when the type is initialised, mostly as lathes and drums around
 * the y axis with the pivot at the origin. Rocket is both a model of its own and a part of
 * Launcher, so it must stay above Launcher, whose initialiser reads it. TwinSlugs and Tracer are
 * made from Slug, a method, and so do not depend on the order of declaration.
 */
using static Brenmoor.Content.MeshBuilder;
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>The guns and their shots, all pointing up from their pivot.</summary>
internal static class WeaponModels
{
    /// <summary>From the pivot to the muzzle, for every gun.</summary>
    public const float BarrelLength = 2.2f;

    private const float InkWidth = 0.055f;

    /// <summary>
    /// For side -1 the fin's x values change sign, which reverses the direction of its outline.
    /// Loft notices the negative volume and turns the faces out again.
    /// </summary>
    public static Mesh Rocket { get; } = new MeshBuilder(InkWidth)
        .Lathe(Cream, At(0, 0), 10, (0.17f, -0.55f), (0.27f, -0.2f), (0.27f, 0.3f))
        .Lathe(Red, At(0, 0), 10, (0.27f, 0.3f), (0.18f, 0.6f), (0, 0.85f))
        .Lathe(Gold.Unlit(), At(0, 0), 6, (0.14f, -0.55f), (0.12f, -0.7f), (0, -0.9f))
        .Ball(Cyan, At(0, 0.06f, -0.22f), 0.11f)
        .Mirrored((rocket, side) => rocket
            .Prism(Red, At(0, 0), 0.1f, (0.2f * side, -0.05f), (0.5f * side, -0.4f), (0.5f * side, -0.7f), (0.17f * side, -0.48f)))
        .Build("Rocket");

    /// <summary>
    /// The front ring ends at 2.05 + 0.16 = 2.21, close to BarrelLength, so a change to one needs a
    /// look at the other.
    /// </summary>
    public static Mesh Cannon { get; } = new MeshBuilder(InkWidth)
        .Lathe(Steel, At(0, 0), 12, (0.25f, -0.72f), (0.6f, -0.45f), (0.68f, 0), (0.55f, 0.7f), (0.42f, 1.95f))
        .Drum(Gold, At(0, 0.85f), 0.61f, 0.2f)
        .Drum(Gold, At(0, 2.05f), 0.57f, 0.32f)
        .Build("Cannon");

    public static Mesh TwinGun { get; } = new MeshBuilder(InkWidth)
        .Prism(Green, At(0, 0), 1.2f,
            (-0.55f, -0.62f), (0.55f, -0.62f), (0.82f, -0.2f), (0.82f, 0.6f), (0.62f, 0.95f), (-0.62f, 0.95f), (-0.82f, 0.6f), (-0.82f, -0.2f))
        .Mirrored((gun, side) => gun.Drum(Silver, At(0.33f * side, 1.45f), 0.25f, 1.2f).Drum(Pine, At(0.33f * side, 2.03f), 0.32f, 0.36f))
        .Box(Gold, At(0, 1.35f), 1.26f, 0.18f, 0.62f)
        .Build("Twin gun");

    /// <summary>
    /// Each barrel is first moved 0.42 towards the camera and then turned about the y axis, so the
    /// four stand on a circle. They are 48 degrees or 0.34 apart, which leaves a small gap between
    /// barrels 0.28 thick; the side away from the camera has none.
    /// </summary>
    public static Mesh RotaryGun { get; } = new MeshBuilder(InkWidth)
        .Lathe(Flame, At(0, 0), 10, (0.45f, -0.68f), (0.76f, -0.35f), (0.76f, 0.6f), (0.6f, 0.95f))
        .ForEach([-72, -24, 24, 72], (gun, degrees) => gun.Drum(Silver, At(0, 1.55f, -0.42f) * At(0, 0, yaw: degrees), 0.14f, 1.4f, 8))
        .ForEach([1.25f, 1.9f], (gun, height) => gun.Drum(Iron, At(0, height), 0.64f, 0.17f))
        .Mirrored((gun, side) => gun.Drum(Gold, At(0.86f * side, 0.15f, roll: 90), 0.42f, 0.36f))
        .Build("Rotary gun");

    /// <summary>
    /// The glowing rings shrink with height as the barrel tapers: their radii are 0.54, 0.48 and
    /// 0.42.
    /// </summary>
    public static Mesh PlasmaGun { get; } = new MeshBuilder(InkWidth)
        .Lathe(Cream, At(0, 0), 10, (0.35f, -0.7f), (0.72f, -0.3f), (0.72f, 0.4f), (0.36f, 0.9f), (0.24f, 1.9f))
        .ForEach([1, 1.32f, 1.64f], (gun, height) => gun.Drum(Cyan.Unlit(), At(0, height), 0.72f - 0.18f * height, 0.15f))
        .Ball(Pink.Unlit(), At(0, 2.05f), 0.28f)
        .Mirrored((gun, side) => gun
            .Prism(Violet, At(0, 0), 0.4f, (0.6f * side, -0.3f), (1.05f * side, 0.3f), (0.95f * side, 1.3f), (0.48f * side, 2.4f), (0.62f * side, 0.9f)))
        .Build("Plasma gun");

    /// <summary>
    /// At scale 1.65 the rocket's body has a radius of 0.45 and fits the tube's 0.54. Its ink grows
    /// too, from 0.055 to about 0.09.
    /// </summary>
    public static Mesh Launcher { get; } = new MeshBuilder(InkWidth)
        .Lathe(Blue, At(0, 0), 12, (0.72f, -0.75f), (0.54f, -0.4f), (0.54f, 1.3f), (0.7f, 1.6f))
        .ForEach([0.72f, 1.12f], (gun, height) => gun.Drum(Gold, At(0, height), 0.59f, 0.17f))
        .Box(Iron, At(-0.76f, 0.8f), 0.32f, 0.7f, 0.4f)
        .Include(Rocket, At(0, 1.4f, scale: 1.65f))
        .Build("Launcher");

    public static Mesh CannonBall { get; } = new MeshBuilder(InkWidth).Ball(Steel, At(0, 0), 0.3f).Build("Cannon ball");

    public static Mesh TwinSlugs { get; } = new MeshBuilder()
        .Mirrored((shot, side) => shot.Include(Slug(Green.Lighter(0.5f)), At(0.22f * side, 0)))
        .Build("Twin slugs");

    public static Mesh Tracer { get; } = new MeshBuilder().Include(Slug(Gold.Lighter(0.4f)), At(0, 0, scale: 1.5f)).Build("Tracer");

    public static Mesh PlasmaBolt { get; } = new MeshBuilder()
        .Lathe(Cyan.Lighter(0.7f).Unlit(), At(0, 0), 8, (0, -0.9f), (0.34f, 0), (0.25f, 0.25f), (0, 0.38f))
        .Build("Plasma bolt");

    /// <summary>
    /// Unlit corners share one normal, so Build can merge those that coincide.
    /// </summary>
    private static Mesh Slug(Color color) =>
        new MeshBuilder().Lathe(color.Unlit(), At(0, 0), 6, (0.08f, -0.4f), (0.15f, 0.12f), (0, 0.36f)).Build("Slug");
}
