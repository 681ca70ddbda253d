namespace Brenmoor.Engine;

/// <summary>An asynchronous load or unload. It never advances inside the call that requested it.</summary>
public sealed class SceneOperation
{
    internal const float HeldProgress = 0.9f;

    internal SceneOperation(Scene scene, SceneLoadMode? loadMode) => (Scene, LoadMode) = (scene, loadMode);

    /// <summary>Raised when the scene has activated or gone. A load that is refused, or unloaded first, never raises it.</summary>
    public event Action? Completed;

    /// <summary>0 when requested, 0.9 while held, 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false, the operation is held at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene that it brings in or takes away; <see cref="Scene.None"/> for a refused load.</summary>
    public Scene Scene { get; }

    /// <summary>Null for an unload.</summary>
    internal SceneLoadMode? LoadMode { get; }

    internal void Complete()
    {
        Progress = 1;
        if (LoadMode is not null && !Scene.IsLoaded)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(Completed))
            Guard.Run(listener, Scene);
    }
}
