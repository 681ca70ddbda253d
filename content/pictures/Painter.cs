namespace Brenmoor.Content;

/// <summary>Paints a square sprite in layers. Its coordinates run from -1 to 1, with y up.</summary>
internal sealed class Painter(int side)
{
    private const float InkWidth = 0.09f;

    private readonly PixelTexture texture = new(side, side, TextureFilter.Mipmapped);

    /// <summary>Lays a colour, which may depend on the place, over what is there.</summary>
    public Painter Wash(Func<Vector2, Color> colorAt)
    {
        var pixels = texture.Pixels;
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            var color = colorAt(new Vector2(pixel % side + 0.5f, pixel / side + 0.5f) * 2 / side - Vector2.One);
            if (color.A > 0)
                pixels[pixel] = Color.Lerp(pixels[pixel], color with { A = 1 }, Math.Min(color.A, 1));
        }
        return this;
    }

    public Painter Fill(Shape shape, Color color) => Fill(shape, color, color);

    /// <summary>Fills with a blend from the picture's top to its bottom.</summary>
    public Painter Fill(Shape shape, Color top, Color bottom) => Wash(point =>
    {
        float cover = Math.Min(0.5f - shape.DistanceTo(point) * side / 2, 1);
        return cover <= 0 ? default : Color.Lerp(bottom, top, point.Y / 2 + 0.5f) * Color.White.Faded(cover);
    });

    /// <summary>Fills a shape and draws the ink line around it.</summary>
    public Painter Inked(Shape shape, Color top, Color bottom) => Fill(shape.Grown(InkWidth), Palette.Ink).Fill(shape, top, bottom);

    /// <param name="border">The pixels along each edge that are not stretched.</param>
    public Sprite ToSprite(int border = 0) => new(texture, border);
}
