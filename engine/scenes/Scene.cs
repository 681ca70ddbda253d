namespace Brenmoor.Engine;

/// <summary>One copy of a scene, from the request of its load until it is unloaded.</summary>
public sealed class Scene
{
    private Scene() => (Name, BuildIndex) = ("", -1);

    internal Scene(string name, int buildIndex) => (Name, BuildIndex, RootList) = (name, buildIndex, []);

    /// <summary>The empty scene value: what a failed look-up answers, and where templates lie.</summary>
    public static Scene None { get; } = new();

    public string Name { get; }

    /// <summary>Its position among the scenes of the build, or -1.</summary>
    public int BuildIndex { get; }

    public bool IsValid => this != None;

    /// <summary>False until the scene is built whole, and again after its unload.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>A snapshot of its top-level objects.</summary>
    public IReadOnlyList<SceneObject> Roots => [.. (RootList ?? []).Select(root => root.Owner)];

    /// <summary>Null for <see cref="None"/>, which must not keep templates alive.</summary>
    internal List<Transform>? RootList { get; }

    /// <summary>Makes an empty top-level object.</summary>
    public SceneObject Add(string name, Vector3 position = default)
    {
        var sceneObject = new SceneObject(name, this);
        sceneObject.Transform.LocalPosition = position;
        return sceneObject;
    }

    public override string ToString() => Name;
}
