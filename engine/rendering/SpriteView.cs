namespace Brenmoor.Engine;

/// <summary>A sprite drawn with a colour in its object's x-y plane, visible from both sides.</summary>
public sealed class SpriteView : Translucent
{
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; init; } = Vector2.One;

    internal override void AddQuads(List<Quad> quads, Transform camera)
    {
        var placement = Transform.LocalToWorld;
        var halfRight = Vector3.TransformNormal(new Vector3(Size.X / 2, 0, 0), placement);
        var halfUp = Vector3.TransformNormal(new Vector3(0, Size.Y / 2, 0), placement);
        quads.Add(new Quad(Sprite, placement.Translation, halfRight, halfUp, Color, Glow));
    }

    protected internal override void OnCreated() => World.Current.Stage.Sprites.Add(this);
}
