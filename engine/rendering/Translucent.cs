namespace Brenmoor.Engine;

/// <summary>Something drawn as sprites over the meshes, the farthest first.</summary>
public abstract class Translucent : Component
{
    public required Sprite Sprite { get; init; }

    /// <summary>0 covers what lies behind; 1 only adds light to it.</summary>
    public float Glow { get; init; }

    internal abstract void AddQuads(List<Quad> quads, Transform camera);
}
