namespace Brenmoor.Engine;

/// <summary>Runs tweens of one target one after another; each takes its start value from where it begins.</summary>
public sealed class TweenSequence(params Tween[] steps) : Tween(steps[0].Target)
{
    private int stepsDone;

    public override void Stop()
    {
        base.Stop();
        foreach (var step in steps)
            step.Stop();
    }

    internal override float Advance(float seconds)
    {
        // At most one round per call, so that an endless sequence of instant steps cannot hang the frame.
        for (int i = 0; i <= steps.Length; i++)
        {
            var step = steps[stepsDone % steps.Length];
            seconds = step.Advance(seconds);

            // The step's completion may have stopped this sequence.
            if (!step.HasEnded || HasEnded)
                return 0;

            step.Rewind();
            if (++stepsDone == steps.Length * Loops)
            {
                End();
                return seconds;
            }
        }
        return 0;
    }

    internal override void Rewind()
    {
        base.Rewind();
        stepsDone = 0;
    }
}
