namespace Brenmoor.Engine;

/// <summary>What a waiting routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    internal enum WaitKind
    {
        GameTime,
        RealTime,
        Condition,
        EndOfFrame,
        Routine,
    }

    /// <summary>Until the next end-of-frame point, which follows the drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Seconds of game time; at the least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds of real time; at the least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until the condition holds; it is tested once per frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine has ended; no wait at all when it already has.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}
