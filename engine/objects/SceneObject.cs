namespace Brenmoor.Engine;

/// <summary>A named node of a scene or a template: a transform with components and children.</summary>
public sealed class SceneObject : IPerishable
{
    private readonly List<Component> components = [];
    private bool isMarked;

    internal SceneObject(string name, Scene scene, Transform? parent = null)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
        Transform.Link(parent);
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The scene it lies in; <see cref="Scene.None"/> for a template.</summary>
    public Scene Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Whether it and all its parents are switched on in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether it or one of its present parents is to be destroyed at the end of the frame.</summary>
    public bool IsMarkedForDestruction => isMarked || Transform.Parent is { Owner.IsMarkedForDestruction: true };

    /// <summary>Counts deactivations, by which a waiting routine knows that it has been ended.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>What built this object, when it is the root of a template.</summary>
    internal Action<SceneObject>? Recipe { get; init; }

    private bool ShouldBeActive => IsAlive && IsSwitchedOn && (Transform.Parent?.Owner.IsActiveInScene ?? Scene.IsLoaded);

    /// <summary>Makes an empty object at the origin, at the top level of the active scene.</summary>
    public static SceneObject Create(string name) => new(name, Platform.Scenes.Active);

    /// <summary>Makes an empty child at a position relative to this object.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Scene, Transform.OrFail());
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Attaches a component. On an active object its creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this.OrFail());
        components.Add(component);
        if (IsActiveInScene)
            Lifecycle.Activate([component]);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, on this object or else on the nearest parent that has one.</summary>
    public T? FindUpwards<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Owner.FindUpwards<T>();

    /// <summary>This object and all under it, inactive ones included, each parent before its children.</summary>
    public IEnumerable<SceneObject> WithDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children)
        {
            foreach (var descendant in child.Owner.WithDescendants())
                yield return descendant;
        }
    }

    public void Switch(bool on)
    {
        IsSwitchedOn = on;
        RefreshActivity();
    }

    /// <summary>Moves the object out of its scene, so that no unload takes it.</summary>
    public void MakeSceneIndependent() => this.OrFail().MoveTo(Platform.Scenes.Independent, null);

    /// <summary>Destroys the object and its children at the end of the frame. May be asked more than once.</summary>
    public void Destroy()
    {
        if (!IsAlive || isMarked)
            return;

        isMarked = true;
        World.Current.Lifecycle.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void DestroyAfter(float seconds) => World.Current.DelayedCalls.Add(this, Destroy, seconds);

    public void DestroyNow() => Lifecycle.DestroyNow([this]);

    public override string ToString() => Name;

    internal void MoveTo(Scene scene, Transform? parent)
    {
        Transform.Unlink();
        JoinScene(scene);
        Transform.Link(parent);
        RefreshActivity();
    }

    /// <summary>Updates the activity of the whole subtree and lists the components that it has brought to life.</summary>
    internal void CollectActivated(List<Component> activated)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (IsActiveInScene)
            activated.AddRange(components);
        else
            NoteDeactivation();
        foreach (var child in Transform.ChildList)
            child.Owner.CollectActivated(activated);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Die()
    {
        IsAlive = false;
        IsActiveInScene = false;
        NoteDeactivation();
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        List<Component> activated = [];
        CollectActivated(activated);
        Lifecycle.Activate(activated);
    }

    private void NoteDeactivation()
    {
        Deactivations++;
        foreach (var component in components)
            component.NoteDisabled();
    }

    private void JoinScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.Owner.JoinScene(scene);
    }
}
