namespace Brenmoor.Engine;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Point,
    Linear,

    /// <summary>Linear, from a smaller copy when the texture is drawn small.</summary>
    Mipmapped,
}
