namespace Brenmoor.Engine;

/// <summary>Draws frames and works on render textures. It keeps its own copies of what it is given.</summary>
public interface IGraphicsDevice
{
    ColorSpace ColorSpace { get; }

    /// <summary>Draws one frame. The list is reused for the next.</summary>
    void Present(DrawList frame);

    /// <summary>Stretches the source over the target, through a material if given, changing only <paramref name="area"/>.</summary>
    void Copy(Texture source, RenderTexture target, PixelRect area, Material? through);

    /// <summary>Starts reading the area as it is now, without waiting for it.</summary>
    IPendingReadback BeginReadback(RenderTexture source, PixelRect area);

    void Release(RenderTexture texture);

    /// <summary>Drops its copies of the meshes and pixel textures that the next frame does not draw.</summary>
    void ReleaseUnused();
}
