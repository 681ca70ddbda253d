namespace Brenmoor.Engine;

/// <summary>Draws its object's mesh, opaque: each sub-mesh with the material and the property block of its slot.</summary>
public sealed class Renderer(params Material?[] materials) : Component
{
    private readonly PropertyBlock?[] blocks = new PropertyBlock?[materials.Length];

    /// <summary>The shared material of each slot.</summary>
    public IReadOnlyList<Material?> Materials => materials;

    /// <summary>Copies the block's values to a slot, where they override the material's.</summary>
    public void AssignBlock(int slot, PropertyBlock block) => (blocks[slot] ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>Fills a block with the values assigned to a slot.</summary>
    public void ReadBlock(int slot, PropertyBlock into) => into.CopyFrom(blocks[slot]);

    internal void AddDraws(List<MeshDraw> draws)
    {
        if (Owner.Find<MeshHolder>()?.Mesh is not { } mesh)
            return;

        for (int slot = 0; slot < Math.Min(materials.Length, mesh.SubMeshes.Count); slot++)
        {
            if (materials[slot] is { } material)
                draws.Add(new MeshDraw(mesh, slot, material, blocks[slot], Transform.LocalToWorld));
        }
    }

    protected internal override void OnCreated() => World.Current.Stage.Renderers.Add(this);
}
