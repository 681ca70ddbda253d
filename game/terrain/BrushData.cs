/// <summary>One stamp for the dig mask.</summary>
public class BrushData
{
    /// <summary>The brush's shape.</summary>
    public required PixelTexture texture { get; set; }

    public Color color { get; set; }

    /// <summary>The stamp covers a square of side 1 / size of the mask: a larger size makes a smaller hole.</summary>
    public float size { get; set; }

    public Color GetConvertedColor => Platform.Graphics.ColorSpace == ColorSpace.Linear ? color.CovertToLinear() : color;

    public void UpdateSize(float newSize) => size = newSize;
}
