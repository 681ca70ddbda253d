namespace Brenmoor.Content;

/// <summary>The materials, and the one way in which a model is put on an object.</summary>
internal static class Materials
{
    public static Material Painted { get; } = new(Shaders.Painted);

    /// <summary>Each gem overrides the base colour with its own.</summary>
    public static Material Gem { get; } = new(Shaders.Gem);

    /// <summary>A new material for each level, since each level hands it its own dig mask.</summary>
    public static Material NewWall()
    {
        var material = new Material(Shaders.Wall);
        material.Set("_Threshold", Brushes.DugThreshold);
        material.Set("_Depth", Field.RockDepth);
        foreach (var (index, color) in Palette.Strata.Index())
            material.Set($"_Stratum{index}", color);
        return material;
    }

    /// <summary>Makes the object show a model, painted unless another material is given.</summary>
    public static SceneObject Showing(this SceneObject sceneObject, Mesh mesh, Material? material = null)
    {
        sceneObject.Add(new MeshHolder(mesh));
        sceneObject.Add(new Renderer(material ?? Painted));
        return sceneObject;
    }
}
