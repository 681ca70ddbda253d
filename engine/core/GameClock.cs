namespace Brenmoor.Engine;

/// <summary>Game time and real time, both advanced only by the host, once per frame.</summary>
public sealed class GameClock
{
    /// <summary>A longer frame counts as this long in game time, so a stall never skips part of the game.</summary>
    public const float LongestFrameTime = 0.1f;

    /// <summary>Seconds of game time since the start.</summary>
    public float Time => (float)PreciseTime;

    /// <summary>Seconds of game time that the current frame covers.</summary>
    public float FrameTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds since the start, neither scaled nor capped.</summary>
    public double RealTime { get; private set; }

    internal double PreciseTime { get; private set; }
    internal long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealTime += realSeconds;
        FrameTime = Math.Min(realSeconds, LongestFrameTime) * TimeScale;
        PreciseTime += FrameTime;
    }
}
