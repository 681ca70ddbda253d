/*
 * Paints each sprite once, when the class is initialised, and hands out that same sprite
 * afterwards. Glows are washes whose alpha comes from Falloff, the harder pictures are Shapes
 * filled from back to front, and Sparkle uses both.
 */
using static Brenmoor.Content.Shape;

namespace Brenmoor.Content;

/// <summary>The white pictures that glows and particles are made of.</summary>
internal static class EffectSprites
{
    private const int Small = 48;
    private const int Large = 128;

    /// <summary>
    /// Must stand above the sprites: static initialisers run in the order of the text, so further
    /// down it would still hold its default when Flash is painted.
    /// </summary>
    private static readonly Color Shade = new(0.76f, 0.73f, 0.82f);

    public static Sprite Glow { get; } = new Painter(Small).Wash(point => Color.White.Faded(Falloff(point))).ToSprite();

    /// <summary>A glow with soft rays.</summary>
    public static Sprite Halo { get; } = new Painter(Large)
        .Wash(point => Color.White.Faded(Falloff(point) * (2.3f + 0.9f * MathF.Cos(MathF.Atan2(point.Y, point.X) * 8))))
        .ToSprite();

    /// <summary>
    /// The cap levels the middle: Falloff passes 0.75 / 2.6 = 0.29 at about 0.54 from the centre,
    /// and inside that the alpha stays 0.75.
    /// </summary>
    public static Sprite Bed { get; } = new Painter(Small)
        .Wash(point => Color.White.Faded(Math.Min(Falloff(point) * 2.6f, 0.75f)))
        .ToSprite();

    public static Sprite Dot { get; } = new Painter(Small)
        .Fill(Disc(0, 0, 0.9f), Palette.Ink.Faded(0.8f))
        .Fill(Disc(0, 0, 0.62f), Color.White)
        .ToSprite();

    public static Sprite Sparkle { get; } = new Painter(Small)
        .Wash(point => Color.White.Faded(Falloff(point) * 0.5f))
        .Fill(Star(4, 0.96f, 0.2f), Color.White)
        .ToSprite();

    public static Sprite Flash { get; } = new Painter(Large)
        .Fill(Star(9, 0.96f, 0.5f), Shade.Lighter(0.4f))
        .Fill(Star(9, 0.62f, 0.34f), Color.White)
        .ToSprite();

    public static Sprite Ring { get; } = new Painter(Large).Fill(Disc(0, 0, 0.95f) - Disc(0, 0, 0.88f), Color.White).ToSprite();

    /// <summary>
    /// White fills only where the cloud meets a copy of itself moved up and left, which leaves
    /// Shade showing along the lower right.
    /// </summary>
    public static Sprite Puff { get; } = new Painter(Large)
        .Fill(Cloud, Shade)
        .Fill(Cloud * Cloud.Moved(-0.12f, 0.16f), Color.White)
        .ToSprite();

    /// <summary>A splinter of rock or of a gem.</summary>
    public static Sprite Chip { get; } = new Painter(Small)
        .Fill(Polygon((-0.8f, -0.3f), (-0.3f, 0.8f), (0.7f, 0.5f), (0.8f, -0.4f), (0, -0.85f)), Shade)
        .Fill(Polygon((-0.8f, -0.3f), (-0.3f, 0.8f), (0.7f, 0.5f), (0.1f, -0.1f)), Color.White)
        .ToSprite();

    public static Sprite Streamer { get; } = new Painter(Small).Fill(Rectangle(0, 0, 1.8f, 0.9f, 0.15f), Color.White).ToSprite();

    /// <summary>
    /// A getter, because Puff's initialiser stands above it and would find a stored field still
    /// null.
    /// </summary>
    private static Shape Cloud =>
        Disc(-0.38f, -0.15f, 0.52f) + Disc(0.4f, -0.2f, 0.5f) + Disc(0.1f, 0.36f, 0.56f) + Disc(0, -0.42f, 0.48f) + Disc(-0.42f, 0.3f, 0.36f);

    /// <summary>
    /// Gives 1 in the centre, 0.33 halfway and 0 from the edge outwards. Without Max, points beyond
    /// the edge would hand Pow a negative base and get NaN.
    /// </summary>
    private static float Falloff(Vector2 point) => MathF.Pow(Math.Max(1 - point.Length(), 0), 1.6f);
}
