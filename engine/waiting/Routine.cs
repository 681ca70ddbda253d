namespace Brenmoor.Engine;

/// <summary>A waiting routine that has been started on a component.</summary>
public sealed class Routine
{
    private readonly int ownerDeactivations;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
        ownerDeactivations = owner.Owner.Deactivations;
    }

    public bool HasEnded { get; internal set; }

    internal Component Owner { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal long WaitFrame { get; set; }
    internal double WakeTime { get; set; }

    /// <summary>The routines that go on when this one ends.</summary>
    internal List<Routine>? Followers { get; set; }

    internal bool HasLostOwner =>
        !Owner.IsAlive || Owner.IsMarkedForDestruction || !Owner.Owner.IsActiveInScene || Owner.Owner.Deactivations != ownerDeactivations;
}
