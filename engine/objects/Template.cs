namespace Brenmoor.Engine;

/// <summary>
/// Object templates. A template is an object that lies in no scene, runs no hook and keeps the recipe that built it.
/// A copy is made by running the recipe again, so it shares assets and owns its records, inner references and wired events.
/// </summary>
public static class Template
{
    /// <summary>Makes a template and returns its root.</summary>
    public static Transform Define(string name, Action<SceneObject> recipe)
    {
        var root = new SceneObject(name, Scene.None) { Recipe = recipe };
        recipe(root);
        Serialization.Store(root);
        return root.Transform;
    }

    /// <summary>Makes a template and returns the component of its root by which it is known.</summary>
    public static T Define<T>(string name, Action<SceneObject> recipe)
        where T : Component => Define(name, recipe).Owner.Find<T>().OrFail();

    /// <summary>Copies a template, keeping its world placement, under a parent or at the top level of the active scene.</summary>
    public static Transform Copy(Transform template, Transform? parent = null) =>
        Make(template, parent, copy => copy.RebaseOnto(parent));

    /// <summary>As <see cref="Copy(Transform, Transform?)"/>; returns the copy's counterpart of the component.</summary>
    public static T Copy<T>(T template, Transform? parent = null)
        where T : Component => Copy(template.OrFail().Transform, parent).Owner.Find<T>().OrFail();

    /// <summary>Copies a template under a parent, taking the template's placement as relative to that parent.</summary>
    public static Transform CopyRelativeTo(Transform template, Transform parent) => Make(template, parent, static _ => { });

    private static Transform Make(Transform template, Transform? parent, Action<Transform> place)
    {
        parent?.OrFail();
        var recipe = template.OrFail().Owner.Recipe
            ?? throw new ArgumentException($"{template.Owner} is not a template.", nameof(template));
        var copy = new SceneObject(template.Owner.Name, Scene.None);
        recipe(copy);
        Serialization.Store(copy);
        Serialization.Restore(copy);
        place(copy.Transform);
        copy.MoveTo(parent?.Owner.Scene ?? Platform.Scenes.Active, parent);
        return copy.Transform;
    }
}
