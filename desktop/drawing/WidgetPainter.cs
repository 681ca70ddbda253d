/*
 * Lays out pictures and labels in each widget's own plane, centred on zero, and hands the pieces
 * to the quad batch, which draws them later. Paint chooses by the widget's type. A picture becomes
 * up to nine stretched pieces of its sprite. A label is first measured, then shrunk if it does not
 * fit, and finally painted line by line, with the outline as a separate pass beneath. Text is
 * measured in shares of the font size, and the placement matrix scales it.
 */
namespace Brenmoor.Desktop;

/// <summary>Turns pictures and labels into quads.</summary>
internal sealed class WidgetPainter(QuadBatch batch, GlyphAtlas atlas)
{
    // As shares of the font size.
    private const float LineHeight = 1.2f;
    /// <summary>
    /// Added on each side of a stroke, so a bold letter also advances by twice this.
    /// </summary>
    private const float BoldWeight = 0.016f;
    private const float OutlineWeight = 0.095f;
    private const float OutlineDrop = 0.035f;

    /// <summary>From screen pixels to clip space.</summary>
    public static Matrix4x4 Projection { get; } = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <param name="zoom">Window pixels per screen pixel.</param>
    public void Paint(in WidgetDraw draw, float zoom)
    {
        // A picture without a sprite matches neither branch and paints nothing.
        if (draw.Widget is Picture { ShownSprite: { } sprite })
            PaintPicture(draw, sprite);
        else if (draw.Widget is Label label)
            PaintLabel(draw, label, zoom);
    }

    private static int LineLength(ReadOnlySpan<Letter> letters)
    {
        int length = 0;
        while (length < letters.Length && letters[length].Character != '\n')
            length++;
        return length;
    }

    /// <summary>
    /// Skips the line and its break. The minimum covers a last line without a break, so the loops
    /// over lines end. A break at the very end adds no further line.
    /// </summary>
    private static ReadOnlySpan<Letter> AfterLine(ReadOnlySpan<Letter> letters) =>
        letters[Math.Min(LineLength(letters) + 1, letters.Length)..];

    // Nine pieces: the corners keep their size, the edges stretch one way and the middle both ways.
    private void PaintPicture(in WidgetDraw draw, Sprite sprite)
    {
        var half = draw.Widget.Size / 2;
        // On a small widget the corners shrink so that they do not overlap. A border of 16 on a
        // widget 20 by 100 becomes 10, which leaves the middle column no width.
        var border = new Vector2(Math.Min(sprite.Border, Math.Min(half.X, half.Y)));
        // The share of the texture stays the full border, so a shrunken corner still shows its
        // whole picture.
        var uvBorder = new Vector2(sprite.Border) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // Each cut holds an x for columns and a y for rows, so four cuts describe the grid in both
        // directions.
        ReadOnlySpan<Vector2> cuts = [-half, border - half, half - border, half];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var piece = Piece(cuts, column, row);
                // Empty pieces are left out. A sprite without a border yields just the middle one.
                if (piece.High.X > piece.Low.X && piece.High.Y > piece.Low.Y)
                    batch.Add(sprite.Texture, draw.Placement, piece, Piece(uvCuts, column, row), draw.Widget.Color * draw.Tint);
            }
        }

        static Box Piece(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void PaintLabel(in WidgetDraw draw, Label label, float zoom)
    {
        var (widest, lines) = (0f, 0);
        for (var rest = label.Letters; !rest.IsEmpty; rest = AfterLine(rest), lines++)
            widest = Math.Max(widest, WidthOfLine(rest));

        // The first line counts only its capitals, and each further line a full line height. Three
        // lines with capitals of 0.7 are 0.7 + 2 × 1.2 = 3.1 high.
        float height = atlas.CapitalHeight + (lines - 1) * LineHeight;
        float size = Math.Min(label.FontSize, Math.Min(label.Size.X / widest, label.Size.Y / height));
        // Reading left to right, the first baseline moves so that the block is centred on zero,
        // then the text is scaled, then placed with the widget.
        var placement = Matrix4x4.CreateTranslation(0, height / 2 - atlas.CapitalHeight, 0) * Matrix4x4.CreateScale(size) * draw.Placement;

        // An edge is one window pixel soft, whatever the size of the letter.
        float sharpness = placement.X.Length() * zoom * 2 * GlyphAtlas.Reach;

        // All outlines first, so that none covers the letter before it.
        if (label.Outline.A > 0)
        {
            // The outline is the same text, thickened and moved down. The drop comes before the
            // placement, so it scales with the font.
            PaintLines(
                label,
                Matrix4x4.CreateTranslation(0, -OutlineDrop, 0) * placement,
                size,
                label.Outline * draw.Tint,
                OutlineWeight,
                sharpness);
        }

        PaintLines(label, placement, size, label.Color * draw.Tint, 0, sharpness);
    }

    /// <summary>
    /// The weight thickens the strokes without moving the letters, so outline and text line up. The
    /// sharpness is how many window pixels the full range of distance values spans.
    /// </summary>
    private void PaintLines(Label label, in Matrix4x4 placement, float size, Color color, float weight, float sharpness)
    {
        var pen = Vector2.Zero;
        // The label's width in shares of the font size, the unit of the pen.
        float room = label.Size.X / size;
        for (var rest = label.Letters; !rest.IsEmpty; rest = AfterLine(rest), pen.Y -= LineHeight)
        {
            pen.X = label.Alignment switch
            {
                TextAlignment.Left => -room / 2,
                TextAlignment.Right => room / 2 - WidthOfLine(rest),
                _ => -WidthOfLine(rest) / 2,
            };
            foreach (var letter in rest[..LineLength(rest)])
            {
                var glyph = atlas[letter.Character];
                // A lower threshold takes in more of the distance field and so thickens the
                // letter. If Reach were 0.2, a bold letter would get 0.5 - 0.016 / 0.4 = 0.46.
                float edge = 0.5f - (weight + (letter.IsBold ? BoldWeight : 0)) / (2 * GlyphAtlas.Reach);
                batch.Add(
                    null,
                    placement,
                    new Box(pen + glyph.Bounds.Low, pen + glyph.Bounds.High),
                    glyph.InAtlas,
                    color,
                    new Vector2(edge, sharpness));
                pen.X += Advance(letter);
            }
        }
    }

    private float WidthOfLine(ReadOnlySpan<Letter> letters)
    {
        float width = 0;
        foreach (var letter in letters[..LineLength(letters)])
            width += Advance(letter);
        return width;
    }

    private float Advance(Letter letter) => atlas[letter.Character].Advance + (letter.IsBold ? 2 * BoldWeight : 0);
}
