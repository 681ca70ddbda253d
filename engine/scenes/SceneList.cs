namespace Brenmoor.Engine;

/// <summary>The scenes of a world, each listed from the moment its load is requested, and their loading and unloading.</summary>
public sealed class SceneList
{
    private readonly List<SceneRecipe> recipes;
    private readonly List<Scene> scenes = [];
    private readonly List<SceneOperation> pending = [];
    private Scene chosenActive = Scene.None;

    internal SceneList(IEnumerable<SceneRecipe> recipes) => this.recipes = [.. recipes];

    public int Count => scenes.Count;

    /// <summary>The scene that parentless new objects join: the chosen one while it is loaded, else the first loaded.</summary>
    public Scene Active
    {
        get => chosenActive.IsLoaded ? chosenActive : scenes.Find(static scene => scene.IsLoaded) ?? Scene.None;
        set => chosenActive = scenes.Contains(value) ? value : throw new ArgumentException($"The scene \"{value}\" is not listed.");
    }

    /// <summary>Holds the scene-independent objects; it is not listed.</summary>
    internal Scene Independent { get; } = new("(scene-independent)", -1) { IsLoaded = true };

    public Scene this[int index] => scenes[index];

    /// <summary>The listed scene of that name, or <see cref="Scene.None"/>. Of several copies, the last that is loaded.</summary>
    public Scene FindByName(string name) =>
        scenes.FindLast(scene => scene.Name == name && scene.IsLoaded) ?? scenes.Find(scene => scene.Name == name) ?? Scene.None;

    /// <summary>Requests a load. A name that the build lacks is logged, and the operation is done at once.</summary>
    public SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        int buildIndex = recipes.FindIndex(recipe => recipe.Name == name);
        if (buildIndex < 0)
        {
            Log.Error($"The scene \"{name}\" cannot be loaded: the build has no scene of that name.");
            return new SceneOperation(Scene.None, mode) { Progress = 1 };
        }

        scenes.Add(new Scene(name, buildIndex));
        return Request(scenes[^1], mode);
    }

    /// <summary>Requests an unload; asking again while it is under way answers the same operation.</summary>
    public SceneOperation Unload(Scene scene) =>
        pending.Find(operation => operation.Scene == scene && operation.LoadMode is null) ?? Request(scene, null);

    /// <summary>Every component of the loaded scenes and the scene-independent objects, inactive ones included.</summary>
    public IEnumerable<Component> AllComponents() => scenes
        .Where(scene => scene.IsLoaded)
        .Append(Independent)
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.WithDescendants())
        .SelectMany(sceneObject => sceneObject.Components);

    /// <summary>The components of a class on active objects.</summary>
    public IReadOnlyList<T> FindAllActive<T>()
        where T : Component => [.. AllComponents().OfType<T>().Where(component => component.Owner.IsActiveInScene)];

    public T? FindFirstActive<T>()
        where T : Component => FindAllActive<T>().FirstOrDefault();

    internal void OpenFirstScene()
    {
        Load(recipes[0].Name);
        CarryOutOperations();
    }

    /// <summary>
    /// Carries out all released operations together, unloads first, so that two copies of a scene never run side by side.
    /// </summary>
    /// <returns>Whether any operation was carried out.</returns>
    internal bool CarryOutOperations()
    {
        foreach (var operation in pending)
            operation.Progress = SceneOperation.HeldProgress;
        if (!pending.Exists(static operation => operation.AllowActivation))
            return false;

        var released = pending.FindAll(static operation => operation.AllowActivation);
        pending.RemoveAll(static operation => operation.AllowActivation);
        foreach (var operation in released.OrderBy(static operation => operation.LoadMode is not null))
        {
            if (operation.LoadMode is { } mode)
                Open(operation.Scene, mode);
            else
                Close(operation.Scene);
            operation.Complete();
        }
        return true;
    }

    internal void DestroyEverything()
    {
        foreach (var scene in scenes.Append(Independent).ToList())
            Close(scene);
    }

    private SceneOperation Request(Scene scene, SceneLoadMode? mode)
    {
        pending.Add(new SceneOperation(scene, mode));
        return pending[^1];
    }

    private void Open(Scene scene, SceneLoadMode mode)
    {
        // It may have been unloaded while its load was held.
        if (!scenes.Contains(scene))
            return;

        if (mode == SceneLoadMode.Single)
            scenes.FindAll(other => other.IsLoaded).ForEach(Close);

        Guard.Run(recipes[scene.BuildIndex].Build, scene, scene);
        foreach (var root in scene.Roots)
        {
            Serialization.Store(root);
            Serialization.Restore(root);
        }

        scene.IsLoaded = true;
        List<Component> activated = [];
        foreach (var root in scene.Roots)
            root.CollectActivated(activated);
        Lifecycle.Activate(activated);
    }

    private void Close(Scene scene)
    {
        // Unlisted first, so that what a destroy hook makes joins another scene, unless it names this one.
        scenes.Remove(scene);
        if (chosenActive == scene)
            chosenActive = Scene.None;
        while (scene.Roots is { Count: > 0 } roots)
            Lifecycle.DestroyNow(roots);
        scene.IsLoaded = false;
    }
}
