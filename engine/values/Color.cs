/*
 * Holds a colour as four unclamped floats and does its arithmetic, alpha included, by way of
 * Vector4.
 */
namespace Brenmoor.Engine;

/// <summary>Red, green, blue and alpha, laid out as the four floats of a texture's pixel.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    /// <summary>The hue in [0, 1); 0 for any grey.</summary>
    public float Hue
    {
        get
        {
            float max = Math.Max(R, Math.Max(G, B));
            float range = max - Math.Min(R, Math.Min(G, B));
            if (range <= 0)
                return 0;

            // The largest channel picks the stretch of a six-sector wheel, and the other two place
            // the hue within it: pure blue gives 4, so 4 / 6 = 0.667.
            float sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
            // Adding 6 lifts the negative sectors on the magenta side of red: (1, 0, 0.5) gives
            // -0.5, then 5.5 / 6 = 0.917.
            return (sector + 6) % 6 / 6;
        }
    }

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color FromHex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // All channels share one curve, shifted by the offset. At hue 0, red has sector 5,
            // clamped to 0, and keeps the full value; green has sector 3, giving 1, and drops to
            // value * (1 - saturation).
            float sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
        }
    }

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float amount) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public Vector4 ToVector() => new(R, G, B, A);
}
