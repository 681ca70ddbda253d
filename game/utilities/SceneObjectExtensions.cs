/// <summary>Operations over an object and all under it: depth first, inactive ones included. A missing object is skipped.</summary>
public static class SceneObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject? obj, int newLayer)
    {
        foreach (var each in TreeOf(obj))
            each.Layer = newLayer;
    }

    public static void SetTagRecursively(this SceneObject? obj, string newTag)
    {
        foreach (var each in TreeOf(obj))
            each.Tag = newTag;
    }

    /// <summary>The first object that bears the tag, the given one included, or null.</summary>
    public static SceneObject? FindChildByTagRecursively(this SceneObject? obj, string tag) =>
        TreeOf(obj).FirstOrDefault(each => each.Tag == tag);

    private static IEnumerable<SceneObject> TreeOf(SceneObject? obj) => obj.Exists() ? obj.WithDescendants() : [];
}
