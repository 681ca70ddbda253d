/*
 * Runs each routine as an iterator: Start takes the first steps at once, and the Wait that it
 * yields decides where Park puts it. Timed and conditional waits share one queue, end-of-frame
 * waits have another, and a wait for a routine joins that routine's followers. ResumeDue and
 * ResumeAtEndOfFrame take up what their queue held when called, and End resumes the followers.
 */
using WaitKind = Brenmoor.Engine.Wait.WaitKind;

namespace Brenmoor.Engine;

/// <summary>Resumes waiting routines, in the order in which they began to wait.</summary>
internal sealed class RoutineScheduler(GameClock clock)
{
    private readonly Queue<Routine> waiting = [];
    private readonly Queue<Routine> atEndOfFrame = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Resume(routine);
        return routine;
    }

    public void ResumeDue()
    {
        // Routines not yet due go to the back of the same queue, so the count taken first lets
        // each be checked once and keeps their order.
        for (int left = waiting.Count; left > 0; left--)
        {
            var routine = waiting.Dequeue();
            if (!Guard.Run(static due => due.scheduler.ResumeIfDue(due.routine), (scheduler: this, routine), routine.Owner))
                End(routine);
        }
    }

    /// <summary>A wait that begins during this call belongs to the next frame.</summary>
    public void ResumeAtEndOfFrame()
    {
        for (int left = atEndOfFrame.Count; left > 0; left--)
            Resume(atEndOfFrame.Dequeue());
    }

    /// <returns>Whether the routine has more to do; one that fails has not.</returns>
    private static bool TakeStep(Routine routine) =>
        Guard.Run(static routine => routine.HasEnded = !routine.Steps.MoveNext(), routine, routine.Owner) && !routine.HasEnded;

    private void ResumeIfDue(Routine routine)
    {
        // A lost owner also leads to Resume, which ends the routine without a step and frees its
        // followers. The frame check makes even a wait of zero seconds last until a later frame.
        if (routine.HasLostOwner || (routine.WaitFrame != clock.Frame && IsDue(routine)))
            Resume(routine);
        else
            waiting.Enqueue(routine);
    }

    private bool IsDue(Routine routine) => routine.Steps.Current switch
    {
        { Subject: Func<bool> condition } => condition(),
        var wait => Now(wait.Kind) >= routine.WakeTime,
    };

    private double Now(WaitKind kind) => kind == WaitKind.RealTime ? clock.RealTime : clock.PreciseTime;

    private void Resume(Routine routine)
    {
        // A routine that has already ended will not resume new followers, so waiting for one leads
        // straight to the next step.
        do
        {
            if (routine.HasLostOwner || !TakeStep(routine))
            {
                End(routine);
                return;
            }
        }
        while (routine.Steps.Current.Subject is Routine { HasEnded: true });

        Park(routine, routine.Steps.Current);
    }

    private void Park(Routine routine, Wait wait)
    {
        if (wait.Subject is Routine leader)
        {
            (leader.Followers ??= []).Add(routine);
            return;
        }

        routine.WaitFrame = clock.Frame;
        routine.WakeTime = Now(wait.Kind) + wait.Duration;
        (wait.Kind == WaitKind.EndOfFrame ? atEndOfFrame : waiting).Enqueue(routine);
    }

    private void End(Routine routine)
    {
        // Set before the followers resume, so that one which waits for this routine again goes
        // straight on instead of joining the list being walked.
        routine.HasEnded = true;
        routine.Followers?.ForEach(Resume);
    }
}
