namespace Brenmoor.Engine;

/// <summary>A texture in main memory, clear at first. The graphics card takes its copy when it is first drawn.</summary>
public sealed class PixelTexture(int width, int height, TextureFilter filter) : Texture(width, height, filter)
{
    private readonly Color[] pixels = new Color[width * height];

    public static PixelTexture Black { get; } = Plain(Color.Black);
    public static PixelTexture White { get; } = Plain(Color.White);

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Span<Color> Pixels => pixels;

    /// <summary>The pixel at a column and row, or the nearest edge pixel for a place outside.</summary>
    public Color this[int x, int y] => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>One row of an area, counted from the area's bottom.</summary>
    public Span<Color> Row(PixelRect area, int row) => pixels.AsSpan((area.Y + row) * Width + area.X, area.Width);

    private static PixelTexture Plain(Color color)
    {
        var texture = new PixelTexture(1, 1, TextureFilter.Point);
        texture.Pixels.Fill(color);
        return texture;
    }
}
