/*
 * Passes each engine hook on to a delegate of the same component, and does nothing where none is
 * set. The delegate is looked up when the hook runs, so it has to be set by then; for the early
 * hooks, use the initializer passed to Add.
 */
namespace Brenmoor.Tests;

/// <summary>A component whose hooks a test fills in.</summary>
public class Probe : Component
{
    public Action? Created { get; set; }
    public Action? Enabled { get; set; }
    public Action? Started { get; set; }
    public Action? Updated { get; set; }
    public Action? Stepped { get; set; }
    public Action? Dying { get; set; }
    public Action<Collider2D>? Touched { get; set; }

    protected override void OnCreated() => Created?.Invoke();

    protected override void OnEnabled() => Enabled?.Invoke();

    protected override void OnFirstFrame() => Started?.Invoke();

    protected override void OnFrame() => Updated?.Invoke();

    protected override void OnPhysicsStep() => Stepped?.Invoke();

    protected override void OnDestroyed() => Dying?.Invoke();

    protected override void OnTriggerContact(Collider2D other) => Touched?.Invoke(other);
}
