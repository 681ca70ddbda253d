namespace Brenmoor.Engine;

/// <summary>A flat image, its colours already multiplied by their alpha.</summary>
/// <param name="Border">The pixels along each edge that a widget does not stretch.</param>
public sealed record Sprite(PixelTexture Texture, int Border = 0)
{
    /// <summary>A plain rectangle.</summary>
    public static Sprite Solid { get; } = new(PixelTexture.White);
}
