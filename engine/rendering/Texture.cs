namespace Brenmoor.Engine;

/// <summary>A picture that shaders can read. Reads beyond its edges give the nearest edge pixel.</summary>
public abstract class Texture(int width, int height, TextureFilter filter) : IPerishable
{
    public int Width => width;
    public int Height => height;
    public TextureFilter Filter => filter;
    public PixelRect Bounds => new(0, 0, width, height);
    public bool IsAlive { get; private protected set; } = true;
}
