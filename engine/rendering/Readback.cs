namespace Brenmoor.Engine;

/// <summary>The result of reading an area of a render texture; valid only inside the completion.</summary>
public readonly ref struct Readback(PixelRect area, bool hasError, ReadOnlySpan<Color> pixels)
{
    private readonly ReadOnlySpan<Color> pixels = pixels;

    public PixelRect Area => area;
    public bool HasError => hasError;

    /// <summary>One row, counted from the area's bottom.</summary>
    public ReadOnlySpan<Color> Row(int row) => pixels.Slice(row * area.Width, area.Width);
}
