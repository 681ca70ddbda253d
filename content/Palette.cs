/*
 * Holds the colours that the content shares, and the extension methods that derive others from
 * them. Lighter and Darker move red, green and blue and keep alpha, while Faded and Unlit set
 * alpha and keep the rest. They return a new colour and leave the shared one as it was, so they
 * can be chained, as in a lightened gold that is then faded.
 */
namespace Brenmoor.Content;

/// <summary>The game's colours.</summary>
internal static class Palette
{
    /// <summary>
    /// Besides being a colour of its own, this is where Darker leads and what Widgets.Text outlines
    /// with, so a change here shows in shadows and lettering alike.
    /// </summary>
    public static readonly Color Ink = Color.FromHex(0x241537);
    public static readonly Color Night = Color.FromHex(0x34225A);
    public static readonly Color Dusk = Color.FromHex(0x5B3F94);
    public static readonly Color Cream = Color.FromHex(0xFFF6E0);
    public static readonly Color Gold = Color.FromHex(0xFFC928);
    public static readonly Color Amber = Color.FromHex(0xF2921D);
    public static readonly Color Flame = Color.FromHex(0xFF6A2B);
    public static readonly Color Red = Color.FromHex(0xEE3B3B);
    public static readonly Color Pink = Color.FromHex(0xFF6FC8);
    public static readonly Color Green = Color.FromHex(0x5FCF45);
    public static readonly Color Pine = Color.FromHex(0x238A57);
    public static readonly Color Teal = Color.FromHex(0x21B8A8);
    public static readonly Color Cyan = Color.FromHex(0x62EBFF);
    public static readonly Color Sky = Color.FromHex(0x4FB8F7);
    public static readonly Color Blue = Color.FromHex(0x3478EB);
    public static readonly Color Violet = Color.FromHex(0x9A5BF5);
    public static readonly Color Silver = Color.FromHex(0xDDE5F2);
    public static readonly Color Steel = Color.FromHex(0x8E9DBB);
    public static readonly Color Iron = Color.FromHex(0x4D5676);
    public static readonly Color Rubber = Color.FromHex(0x322F45);
    public static readonly Color Timber = Color.FromHex(0xB9773F);
    public static readonly Color Bark = Color.FromHex(0x7A4729);
    public static readonly Color Sand = Color.FromHex(0xE3B777);
    public static readonly Color Clay = Color.FromHex(0xC47A55);

    /// <summary>The wall's layers, from the bottom up.</summary>
    public static readonly Color[] Strata =
        [Color.FromHex(0x7F86B5), Color.FromHex(0xA5708A), Color.FromHex(0xBC7659), Color.FromHex(0xD2A670), Color.FromHex(0x96603F)];

    /// <summary>
    /// The white takes on the colour's own alpha, so blending cannot make a faded colour more
    /// solid. An amount of 0 gives the colour itself, 0.25 goes a quarter of the way, and 1 gives
    /// white.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White with { A = color.A }, amount);

    /// <summary>Shadows lean toward the ink's violet rather than toward black.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink with { A = color.A }, amount);

    /// <summary>
    /// Replaces alpha rather than multiplying it: fading to 0.5 twice still gives 0.5. Meant for
    /// flat pictures, since models read alpha as their share of light.
    /// </summary>
    public static Color Faded(this Color color, float alpha) => color with { A = alpha };

    /// <summary>On a model, alpha says how much the light matters: none makes the colour shine by itself.</summary>
    public static Color Unlit(this Color color) => color with { A = 0 };
}
