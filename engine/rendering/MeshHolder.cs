namespace Brenmoor.Engine;

/// <summary>The mesh component: holds the mesh that the <see cref="Renderer"/> of its object draws.</summary>
public sealed class MeshHolder(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;
}
