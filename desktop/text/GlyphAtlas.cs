using System.Globalization;
using static StbTrueTypeSharp.StbTrueType;

namespace Brenmoor.Desktop;

/// <summary>The printable ASCII characters as signed-distance pictures in one texture. All measures are shares of the font size.</summary>
public sealed unsafe class GlyphAtlas
{
    public const int Width = 1024;
    public const int Height = 512;

    /// <summary>The distance over which a pixel falls from 0.5, on the letter's edge, to 0.</summary>
    public const float Reach = (float)Padding / PixelsPerEm;

    private const int PixelsPerEm = 56;
    private const int Padding = 10;
    private const char First = ' ';
    private const char Last = '~';

    private readonly Glyph[] glyphs = new Glyph[Last - First + 1];

    public GlyphAtlas(byte[] fontFile)
    {
        using var font = CreateFont(fontFile, 0);
        float scale = stbtt_ScaleForMappingEmToPixels(font, PixelsPerEm);
        var (left, bottom, rowHeight) = (0, 0, 0);
        for (char character = First; character <= Last; character++)
        {
            int width = 0, height = 0, x = 0, y = 0, advance, bearing;
            byte* picture = stbtt_GetCodepointSDF(font, scale, character, Padding, 128, 128f / Padding, &width, &height, &x, &y);
            stbtt_GetCodepointHMetrics(font, character, &advance, &bearing);
            if (left + width > Width)
                (left, bottom, rowHeight) = (0, bottom + rowHeight + 1, 0);

            // The picture runs from the top down, the texture from the bottom up.
            for (int row = 0; row < height; row++)
                new Span<byte>(picture + row * width, width).CopyTo(Pixels.AsSpan((bottom + height - 1 - row) * Width + left));
            stbtt_FreeSDF(picture, null);

            var (size, atlasSize) = (new Vector2(width, height), new Vector2(Width, Height));
            var (corner, place) = (new Vector2(x, -y - height), new Vector2(left, bottom));
            glyphs[character - First] = new Glyph(
                new Box(corner / PixelsPerEm, (corner + size) / PixelsPerEm),
                new Box(place / atlasSize, (place + size) / atlasSize),
                advance * scale / PixelsPerEm);
            (left, rowHeight) = (left + width + 1, Math.Max(rowHeight, height));
        }
    }

    public byte[] Pixels { get; } = new byte[Width * Height];

    /// <summary>The height of a capital letter.</summary>
    public float CapitalHeight => this['H'].Bounds.High.Y - Reach;

    /// <summary>A character that the atlas lacks is drawn as a question mark, or as a comma if it is the player's decimal separator.</summary>
    internal Glyph this[char character] => glyphs[(character is >= First and <= Last ? character : StandInFor(character)) - First];

    private static char StandInFor(char lacking) => NumberFormatInfo.CurrentInfo.NumberDecimalSeparator.Contains(lacking) ? ',' : '?';

    /// <param name="Bounds">The picture's place, from the pen on the baseline.</param>
    internal readonly record struct Glyph(Box Bounds, Box InAtlas, float Advance);
}
