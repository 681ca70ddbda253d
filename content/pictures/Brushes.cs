namespace Brenmoor.Content;

/// <summary>The round brush that every hole is dug with. Its soft rim stays solid ground, which the wall draws darker.</summary>
internal static class Brushes
{
    /// <summary>The mask's red from which ground counts as dug, for the game and for the wall's shader alike.</summary>
    public const float DugThreshold = 0.8f;

    private const int Side = 128;

    // The share of the brush's radius that is dug.
    private const float HoleShare = 0.68f;

    private static readonly PixelTexture Round = PaintRound();

    /// <summary>A new record that digs a hole of some radius in world units.</summary>
    public static BrushData ForHole(float radius) =>
        new() { texture = Round, color = new Color(1, 0, 0), size = Field.WallSide * HoleShare / (2 * radius) };

    private static PixelTexture PaintRound()
    {
        var texture = new PixelTexture(Side, Side, TextureFilter.Linear);
        for (int pixel = 0; pixel < Side * Side; pixel++)
        {
            float distance = (new Vector2(pixel % Side + 0.5f, pixel / Side + 0.5f) * 2 / Side - Vector2.One).Length();
            texture.Pixels[pixel] = new Color(Math.Clamp(DugThreshold * (1 - distance) / (1 - HoleShare), 0, 1), 0, 0);
        }
        return texture;
    }
}
