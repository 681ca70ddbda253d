namespace Brenmoor.Engine;

/// <summary>A tween from the value that its target has when the delay is over to an end value.</summary>
public abstract class EasedTween(Transform target) : Tween(target)
{
    private double elapsed;
    private float? duration;

    public float Delay { get; init; }
    public Func<float, float> Ease { get; init; } = Easing.Default;
    public LoopStyle LoopStyle { get; init; }

    /// <summary>Jumps to the end and completes. Does nothing to a tween that has ended or is endless.</summary>
    public void CompleteNow()
    {
        if (!HasEnded && Loops != Endless && Target.IsAlive)
            Advance(float.MaxValue);
    }

    internal override float Advance(float seconds)
    {
        elapsed += seconds;
        double time = elapsed - Delay;
        if (time < 0)
            return 0;

        float length = duration ??= Math.Max(Begin(), 0);
        if (Loops != Endless && time >= length * Loops)
        {
            Show(Loops - 1, 1);
            End();
            return (float)(time - length * Loops);
        }

        double loops = length > 0 ? time / length : 0;
        Show((int)loops, (float)(loops % 1));
        return 0;
    }

    internal override void Rewind()
    {
        base.Rewind();
        (elapsed, duration) = (0, null);
    }

    /// <summary>Takes the start value from the target and returns the seconds of one loop.</summary>
    private protected abstract float Begin();

    /// <summary>Sets the target to a share of the way; beyond 1 the way goes on in the same direction.</summary>
    private protected abstract void Apply(float progress);

    private void Show(int loop, float time) => Apply(LoopStyle switch
    {
        LoopStyle.BackAndForth when loop % 2 == 1 => Ease(1 - time),
        LoopStyle.Onwards => loop + Ease(time),
        _ => Ease(time),
    });
}
