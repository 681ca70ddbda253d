namespace Brenmoor.Engine;

/// <summary>A texture on the graphics card that can be drawn into: four 32-bit floats a pixel, point filtering, no depth.</summary>
public sealed class RenderTexture : Texture
{
    private readonly IGraphicsDevice device;

    internal RenderTexture(IGraphicsDevice device, int width, int height)
        : base(width, height, TextureFilter.Point) => this.device = device;

    /// <summary>Frees the texture now; otherwise it goes with the component that it was made for.</summary>
    public void Release()
    {
        if (IsAlive)
            device.Release(this);
        IsAlive = false;
    }
}
