/*
 * Stores each call with the game time at which it falls due; RunDue runs the due ones in the order
 * they were added. Cancel only marks calls as spent, so an action may cancel others while RunDue
 * walks the list.
 */
namespace Brenmoor.Engine;

/// <summary>Calls that wait for game time, and are dropped when their owner is destroyed.</summary>
internal sealed class DelayedCalls(GameClock clock)
{
    private readonly List<Call> calls = [];

    public void Add(IPerishable owner, Action action, float seconds) => calls.Add(new Call(owner, action, clock.PreciseTime + seconds));

    public void Cancel(IPerishable owner)
    {
        foreach (var call in calls)
            call.IsSpent |= call.Owner == owner;
    }

    public void RunDue()
    {
        // The count is taken first, so a call added by an action waits for the next RunDue, even
        // with zero seconds.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsSpent || !call.Owner.IsAlive || clock.PreciseTime < call.DueTime)
                continue;

            call.IsSpent = true;
            Guard.Run(call.Action, call.Owner);
        }
        calls.RemoveAll(static call => call.IsSpent || !call.Owner.IsAlive);
    }

    private sealed record Call(IPerishable Owner, Action Action, double DueTime)
    {
        public bool IsSpent { get; set; }
    }
}
