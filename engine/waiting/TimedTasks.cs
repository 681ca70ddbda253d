namespace Brenmoor.Engine;

/// <summary>Tasks that wait whole milliseconds of real time and go on at the start of a frame.</summary>
public sealed class TimedTasks
{
    private readonly GameClock clock;
    private readonly Queue<(double DueTime, Action Continuation, CancellationToken Stop)> tasks = [];

    internal TimedTasks(GameClock clock) => this.clock = clock;

    /// <summary>Runs the continuation once the time has passed, unless a stop is requested first.</summary>
    public void After(int milliseconds, Action continuation, CancellationToken stop = default) =>
        tasks.Enqueue((clock.RealTime + milliseconds / 1000.0, continuation, stop));

    internal void CompleteDue()
    {
        for (int left = tasks.Count; left > 0; left--)
        {
            var task = tasks.Dequeue();
            if (task.Stop.IsCancellationRequested)
                continue;

            if (clock.RealTime >= task.DueTime)
                Guard.Run(task.Continuation);
            else
                tasks.Enqueue(task);
        }
    }
}
