namespace Brenmoor.Engine;

/// <summary>A change of a transform over game time. It does nothing until given to <see cref="TweenPlayer.Play"/>.</summary>
public abstract class Tween(Transform target)
{
    /// <summary>The value of <see cref="Loops"/> for a tween that never ends.</summary>
    public const int Endless = -1;

    public int Loops { get; init; } = 1;

    /// <summary>Runs when the last loop ends; never when the tween is stopped or its target is destroyed.</summary>
    public Action? Completed { get; init; }

    public bool HasEnded { get; private set; }

    internal Transform Target => target;

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public virtual void Stop() => HasEnded = true;

    /// <summary>Advances by some seconds and returns those left over when the tween ends within them.</summary>
    internal abstract float Advance(float seconds);

    /// <summary>Makes it ready to run from the beginning, as a step of a looping sequence must.</summary>
    internal virtual void Rewind() => HasEnded = false;

    private protected void End()
    {
        HasEnded = true;
        Completed?.Invoke();
    }
}
