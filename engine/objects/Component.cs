using System.Reflection;

namespace Brenmoor.Engine;

/// <summary>Behaviour attached to a scene object; the engine calls its hooks at fixed moments of its life.</summary>
public abstract class Component : IPerishable
{
    private static long created;

    private SceneObject? owner;
    private bool isMarked;
    private bool hasRunDestroyHook;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    /// <summary>Raised once, right after the destroy hook.</summary>
    public event Action? Destroyed;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"The {GetType().Name} is not attached to a scene object.");
    public Transform Transform => Owner.Transform;
    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component gets no enable hook, first-frame start, update or physics step.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                NoteDisabled();
            else if (IsRunning && IsCreated)
                Lifecycle.Activate([this]);
        }
    } = true;

    /// <summary>Whether it is enabled on an active object.</summary>
    public bool IsRunning => IsAlive && IsEnabled && owner is { IsActiveInScene: true };

    internal ComponentTraits Traits { get; }

    /// <summary>Orders components that nothing else orders: the older comes first.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref created);

    internal bool IsCreated { get; set; }

    /// <summary>The activations it is part of whose creation hooks are still running; its enable hook waits for them.</summary>
    internal int OpenCreationPasses { get; set; }

    internal bool HasRunEnableHook { get; set; }
    internal bool IsStartPending { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsOwedDestroyHook => IsCreated && !hasRunDestroyHook;
    internal bool IsMarkedForDestruction => isMarked || Owner.IsMarkedForDestruction;
    internal bool IsShown => IsRunning && !IsMarkedForDestruction;

    /// <summary>
    /// Runs a waiting routine, its first step inside this call. It ends early when the object is deactivated or destroyed.
    /// </summary>
    /// <exception cref="MissingObjectException">The component has been destroyed.</exception>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this.OrFail(), steps);

    /// <summary>Calls a parameterless method of this component, by name, after some seconds of game time.</summary>
    public void CallLater(string methodName, float seconds)
    {
        var method = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
            ?? throw new MissingMethodException(GetType().Name, methodName);
        World.Current.DelayedCalls.Add(this, () => method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null), seconds);
    }

    public void CancelDelayedCalls() => World.Current.DelayedCalls.Cancel(this);

    /// <summary>Destroys this component alone at the end of the frame; its object stays.</summary>
    public void Destroy()
    {
        if (!IsAlive || isMarked)
            return;

        isMarked = true;
        World.Current.Lifecycle.DestroyAtEndOfFrame(this);
    }

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        RunDestroyHook();
        Die();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Name ?? "nothing"}";

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is already attached.");

        Traits.CheckPlacement(sceneObject);
        owner = sceneObject;
    }

    internal void NoteDisabled() => HasRunEnableHook = false;

    internal void RunDestroyHook()
    {
        if (!IsOwedDestroyHook)
            return;

        hasRunDestroyHook = true;
        Guard.Run(static component => component.OnDestroyed(), this, this);
        if (Destroyed is { } destroyed)
            Guard.Run(destroyed, this);
    }

    internal void Die() => IsAlive = false;

    /// <summary>The creation hook: once, when the object is first active.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>The enable hook: after the creation hook, and each time the component starts running again.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>The first-frame start: once, before the first update.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>The per-frame update.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs before every physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>A collider of this object and <paramref name="other"/> have begun to overlap, and one of them is a trigger.</summary>
    protected internal virtual void OnTriggerContact(Collider2D other) { }

    /// <summary>The destroy hook, for a component whose creation hook has run. Its siblings are still usable.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>The pause hook: the application goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnPaused(bool pauseStatus) { }

    /// <summary>The quit hook.</summary>
    protected internal virtual void OnQuit() { }
}
