/*
 * Paints the interface's sprites once, when the class is initialised, by chaining layers on a
 * Painter. Each call covers what earlier ones left, so the order of the calls is the order from
 * back to front. Coordinates run from -1 to 1, and Inked adds 0.09 of line outside a shape, so an
 * outline has to end before 0.91 or the picture's edge cuts it. The shell pictures share AddShell,
 * which draws onto a painter that it is given.
 */
using static Brenmoor.Content.Palette;
using static Brenmoor.Content.Shape;

namespace Brenmoor.Content;

/// <summary>The pictures of the interface.</summary>
internal static class Icons
{
    private const int Side = 160;

    /// <summary>
    /// The star is laid twice: the darker copy sits 0.06 lower, so only a sliver of it shows, as a
    /// shadow below the light one.
    /// </summary>
    public static Sprite Coin { get; } = new Painter(Side)
        .Inked(Disc(0, 0, 0.86f), Gold.Lighter(0.45f), Amber)
        .Fill(Disc(0, 0, 0.64f), Amber, Gold)
        .Fill(Star(5, 0.42f, 0.2f).Grown(0.04f).Moved(0, -0.07f), Amber.Darker(0.25f))
        .Fill(Star(5, 0.42f, 0.2f).Grown(0.04f).Moved(0, -0.01f), Cream, Gold.Lighter(0.3f))
        .ToSprite();

    public static Sprite Shell { get; } = AddShell(new Painter(Side), 0, 0, -35).ToSprite();

    /// <summary>
    /// The innermost call paints first: the left shell, then the right, and last the upright one,
    /// which overlaps both. Positive degrees lean a shell to the left, so the outer two fan apart.
    /// </summary>
    public static Sprite Shells { get; } = AddShell(AddShell(AddShell(new Painter(Side), -0.5f, -0.04f, 12), 0.5f, -0.04f, -12), 0, 0, 0)
        .ToSprite();

    public static Sprite Bolt { get; } = new Painter(Side)
        .Inked(
            Polygon((-0.12f, 0.84f), (0.5f, 0.84f), (0.16f, 0.2f), (0.6f, 0.2f), (-0.3f, -0.86f), (-0.08f, -0.12f), (-0.52f, -0.12f))
                .Grown(0.03f),
            Gold.Lighter(0.6f),
            Amber)
        .Fill(Stroke(-0.02f, 0.68f, -0.28f, 0.06f, 0.045f), Color.White.Faded(0.8f))
        .ToSprite();

    /// <summary>
    /// The barrel, its band and its highlight are drawn upright and then share one turn and one
    /// move. Change these in all three places together, or the parts come off the barrel. The round
    /// parts are inked later and so cover its lower end.
    /// </summary>
    public static Sprite Cannon { get; } = new Painter(Side)
        .Inked(
            (Polygon((-0.36f, -0.35f), (0.36f, -0.35f), (0.25f, 0.7f), (-0.25f, 0.7f)) + Disc(0, -0.38f, 0.37f))
                .Turned(-52)
                .Moved(-0.05f, 0.12f),
            Silver,
            Iron)
        .Inked(Rectangle(0, 0.72f, 0.7f, 0.22f, 0.08f).Turned(-52).Moved(-0.05f, 0.12f), Gold.Lighter(0.3f), Amber)
        .Fill(Stroke(-0.17f, -0.3f, -0.12f, 0.42f, 0.045f).Turned(-52).Moved(-0.05f, 0.12f), Color.White.Faded(0.8f))
        .Inked(Disc(-0.16f, -0.42f, 0.4f), Flame, Red.Darker(0.2f))
        .Inked(Disc(-0.16f, -0.42f, 0.11f), Gold, Gold)
        .ToSprite();

    /// <summary>
    /// The translucent facets share the corners at (-0.34, 0.2) and (0.34, 0.2); move a corner in
    /// each polygon that uses it, or gaps and double layers appear.
    /// </summary>
    public static Sprite Gem { get; } = new Painter(Side)
        .Inked(Polygon((-0.46f, 0.7f), (0.46f, 0.7f), (0.86f, 0.2f), (0, -0.82f), (-0.86f, 0.2f)), Cyan, Blue)
        .Fill(Polygon((-0.46f, 0.7f), (-0.34f, 0.2f), (-0.86f, 0.2f)), Color.White.Faded(0.75f))
        .Fill(Polygon((0, 0.7f), (0.34f, 0.2f), (-0.34f, 0.2f)), Color.White.Faded(0.55f))
        .Fill(Polygon((-0.34f, 0.2f), (0.34f, 0.2f), (0, -0.82f)), Cyan.Faded(0.6f))
        .Fill(Polygon((0.46f, 0.7f), (0.86f, 0.2f), (0, -0.82f), (0.34f, 0.2f)), Night.Faded(0.25f))
        .ToSprite();

    /// <summary>
    /// The top point reaches 0.8 + 0.08 + 0.09 of ink = 0.97, and the move brings it down to 0.93.
    /// </summary>
    public static Sprite GoldStar { get; } = new Painter(Side)
        .Inked(Star(5, 0.8f, 0.38f).Grown(0.08f).Moved(0, -0.04f), Gold.Lighter(0.6f), Amber)
        .ToSprite();

    /// <summary>A pointing hand; its fingertip is near the top, left of the middle.</summary>
    public static Sprite Hand { get; } = new Painter(Side + Side / 2)
        .Inked(
            Stroke(-0.2f, 0.72f, -0.2f, -0.2f, 0.135f) + Stroke(0.07f, 0.16f, 0.07f, -0.2f, 0.13f) + Stroke(0.32f, 0.08f, 0.32f, -0.2f, 0.125f)
                + Stroke(0.55f, -0.02f, 0.53f, -0.3f, 0.115f) + Stroke(-0.62f, -0.1f, -0.25f, -0.5f, 0.135f) + Rectangle(0.16f, -0.38f, 0.98f, 0.66f, 0.28f),
            Color.White,
            Silver)
        .Fill(
            Stroke(-0.06f, 0.2f, -0.06f, -0.06f, 0.02f) + Stroke(0.2f, 0.14f, 0.2f, -0.08f, 0.02f) + Stroke(0.44f, 0.06f, 0.44f, -0.12f, 0.02f),
            Ink)
        .Inked(Rectangle(0.16f, -0.78f, 0.76f, 0.18f, 0.06f), Sky, Blue)
        .ToSprite();

    /// <summary>Points to the right.</summary>
    public static Sprite Arrow { get; } = new Painter(Side)
        .Inked(
            Polygon((-0.75f, 0.24f), (0, 0.24f), (0, 0.66f), (0.78f, 0), (0, -0.66f), (0, -0.24f), (-0.75f, -0.24f)).Grown(0.06f),
            Gold.Lighter(0.5f),
            Amber)
        .ToSprite();

    /// <summary>
    /// The bar ends at 0.4 and the heads begin at 0.3, so they overlap. Joining them before Inked
    /// draws one line around the whole and none across the joints.
    /// </summary>
    public static Sprite SideToSide { get; } = new Painter(Side)
        .Inked(
            (Polygon((0.3f, 0.46f), (0.84f, 0), (0.3f, -0.46f)) + Polygon((-0.3f, 0.46f), (-0.84f, 0), (-0.3f, -0.46f)) + Rectangle(0, 0, 0.8f, 0.3f))
                .Grown(0.04f),
            Gold.Lighter(0.5f),
            Amber)
        .ToSprite();

    /// <summary>
    /// Draws onto the given painter and returns it, so that calls can be nested to put several
    /// shells in one picture.
    /// </summary>
    private static Painter AddShell(Painter painter, float x, float y, float degrees)
    {
        // Runs from y = -0.74 up to 0.2, where the tip begins.
        var casing = Rectangle(0, -0.27f, 0.5f, 0.94f, 0.04f);
        // At y = 0.2 the two discs overlap from -0.25 to 0.25, just the casing's width, and they
        // meet in a point at about 0.76. The rectangle cuts away the half below 0.2.
        var tip = Disc(0.5f, 0.2f, 0.75f) * Disc(-0.5f, 0.2f, 0.75f) * Rectangle(0, 0.7f, 1, 1);
        // Casing and tip are inked as one shape, so no outline parts them; the tip's own colour
        // then goes over it, and a dark band hides the seam.
        return painter
            .Inked(Placed(casing + tip), Gold.Lighter(0.4f), Amber)
            .Fill(Placed(tip), Flame.Lighter(0.2f), Red)
            .Fill(Placed(Rectangle(0, 0.2f, 0.52f, 0.06f) + Rectangle(0, -0.54f, 0.52f, 0.05f)), Ink)
            .Fill(Placed(Stroke(-0.11f, 0.04f, -0.11f, -0.38f, 0.04f)), Color.White.Faded(0.8f));

        // Turns before it moves, since Turned goes about the origin: the other way round, the
        // shell would swing away from (x, y).
        Shape Placed(Shape shape) => shape.Turned(degrees).Moved(x, y);
    }
}
