/*
 * Checks routines, waits and delayed calls: which clock they follow and what ends them. Steps
 * builds a routine that records a number after each wait, and Caller offers a method that
 * CallLater finds by name. Waits belong to the component that began them, so switching off or
 * destroying its owner drops them.
 */
namespace Brenmoor.Tests;

public class WaitingTests : WorldTest
{
    [Fact]
    public void ARoutineStepsInsideItsStartAndAnEndOfFrameWaitBegunThereBelongsToTheNextFrame()
    {
        NewObject().Add(new Probe()).StartRoutine(Steps(Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0)));
        // "0" is there without a step, since starting a routine runs it up to its first wait.
        // After that each wait takes one frame, including a wait of zero seconds.
        AssertEvents("0");
        foreach (string step in (string[])["1", "2", "3"])
        {
            Rig.Step();
            AssertEvents(step);
        }
    }

    [Fact]
    public void OnlyWaitsInRealTimeGoOnWhileGameTimeStandsStill()
    {
        var probe = NewObject().Add(new Caller(Note("called")));
        Platform.Clock.TimeScale = 0;
        probe.StartRoutine(Steps(Wait.RealSeconds(1), Wait.Seconds(1)));
        probe.CallLater(nameof(Caller.Call), 0.5f);
        using var stop = new CancellationTokenSource();
        Platform.TimedTasks.After(1500, Note("task"));
        Platform.TimedTasks.After(1500, Note("stopped task"), stop.Token);
        stop.Cancel();

        Rig.RunFor(5);
        // With game time at a standstill the real wait of 1 s and the task at 1500 ms come
        // through. The delayed call and the wait for game seconds have made no progress.
        AssertEvents("0", "1", "task");
        Platform.Clock.TimeScale = 1;
        Rig.RunFor(1.1f);
        // Once time runs again, the call is due after 0.5 s and the second wait after 1 s, both
        // within 1.1 s.
        AssertEvents("called", "2");
    }

    [Fact]
    public void ARoutineEndsWithADeactivationHoweverBriefAndWithARequestForDestruction()
    {
        var (blinking, doomed) = (NewObject().Add(new Probe()), NewObject().Add(new Probe()));
        blinking.WaitForFrame(Note("blinking"));
        doomed.WaitForFrame(Note("doomed"));

        // No frame passes between off and on, so the wait must end at the deactivation itself and
        // not by a check made once per frame.
        blinking.Owner.Switch(false);
        blinking.Owner.Switch(true);
        doomed.Owner.Destroy();
        Rig.Step(2);

        AssertEvents();
        Assert.Throws<MissingObjectException>(() => doomed.WaitForFrame(null));
    }

    [Fact]
    public void CancellingOrDestroyingDropsOnlyThatComponentsDelayedCalls()
    {
        var (kept, cancelled) = (NewObject().Add(new Caller(Note("kept"))), NewObject().Add(new Caller(Note("cancelled"))));
        kept.CallLater(nameof(Caller.Call), 1);
        cancelled.CallLater(nameof(Caller.Call), 1);
        var destroyed = NewObject().Add(new Caller(Note("destroyed")));
        destroyed.CallLater(nameof(Caller.Call), 0);

        cancelled.CancelDelayedCalls();
        destroyed.DestroyNow();
        Rig.RunFor(2);

        AssertEvents("kept");
    }

    /// <summary>
    /// As an iterator it runs nothing when called; "0" is recorded when the routine is first
    /// advanced.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        Events.Add("0");
        foreach (var (index, wait) in waits.Index())
        {
            yield return wait;
            Events.Add($"{index + 1}");
        }
    }

    private sealed class Caller(Action action) : Component
    {
        public void Call() => action();
    }
}
