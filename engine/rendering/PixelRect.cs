namespace Brenmoor.Engine;

/// <summary>A rectangle of pixels, counted from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public int PixelCount => Width * Height;

    /// <summary>The smallest rectangle that covers both.</summary>
    public PixelRect Union(PixelRect other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new PixelRect(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }
}
