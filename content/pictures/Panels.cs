using static Brenmoor.Content.Palette;
using static Brenmoor.Content.Shape;

namespace Brenmoor.Content;

/// <summary>The rounded plates and button faces, which stretch to any size.</summary>
internal static class Panels
{
    /// <summary>The pixels by which a pressed button's face sinks.</summary>
    public const float PressDepth = 9;

    private const int Side = 128;
    private const int Border = 60;
    private const float Lip = 0.24f;

    /// <summary>White, to be given a colour.</summary>
    public static Sprite Plate { get; } = new Painter(Side / 2).Fill(Rectangle(0, 0, 1.96f, 1.96f, 0.9f), Color.White).ToSprite(Border / 2);

    public static Sprite Pill { get; } = new Painter(Side)
        .Fill(Rectangle(0, 0, 1.98f, 1.98f, 0.9f), Ink)
        .Fill(Rectangle(0, 0, 1.8f, 1.8f, 0.82f), Night, Dusk.Darker(0.2f))
        .ToSprite(Border);

    public static ButtonFaces GreenButton { get; } = Faces(Green);
    public static ButtonFaces BlueButton { get; } = Faces(Color.Lerp(Blue, Sky, 0.35f));
    public static Sprite DisabledButton { get; } = Slab(Color.Lerp(Iron, Steel, 0.3f), 0);
    public static Sprite VictoryBanner { get; } = Slab(Green, 0);
    public static Sprite DefeatBanner { get; } = Slab(Red, 0);
    public static Sprite Card { get; } = Slab(Dusk.Lighter(0.08f), 0);

    /// <summary>White rays from the middle that fade outwards.</summary>
    public static Sprite Sunburst { get; } = new Painter(Side * 3)
        .Wash(point => Color.White.Faded(Math.Clamp(MathF.Sin(MathF.Atan2(point.Y, point.X) * 12) * 16 * point.Length() + 0.5f, 0, 1) * (1 - point.Length())))
        .ToSprite();

    private static ButtonFaces Faces(Color color) => new(Slab(color, 0), Slab(color.Darker(0.12f), 2 * PressDepth / Side));

    // A face on a darker lip, inside an ink line.
    private static Sprite Slab(Color color, float sunk)
    {
        var face = Rectangle(0, Lip / 2 - sunk, 1.78f, 1.78f - Lip, 0.5f);
        return new Painter(Side)
            .Fill(Rectangle(0, -sunk / 2, 1.98f, 1.98f - sunk, 0.6f), Ink)
            .Fill(Rectangle(0, -sunk / 2, 1.78f, 1.78f - sunk, 0.5f), color.Darker(0.42f))
            .Fill(face, color.Lighter(0.14f), color.Darker(0.06f))
            .Fill(face - face.Moved(0, -0.09f), Color.White.Faded(0.45f))
            .ToSprite(Border);
    }

    public sealed record ButtonFaces(Sprite Raised, Sprite Pressed);
}
