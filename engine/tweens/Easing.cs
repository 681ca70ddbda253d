namespace Brenmoor.Engine;

/// <summary>Easing curves: each maps the share of time gone to the share of the way covered.</summary>
public static class Easing
{
    public static Func<float, float> Linear { get; } = time => time;

    /// <summary>Starts fast and slows down; what a tween uses unless told otherwise.</summary>
    public static Func<float, float> Default { get; } = Reversed(time => time * time);

    public static Func<float, float> OutBounce { get; } = time => time switch
    {
        < 1 / 2.75f => Bounce(time, 0, 0),
        < 2 / 2.75f => Bounce(time, 1.5f, 0.75f),
        < 2.5f / 2.75f => Bounce(time, 2.25f, 0.9375f),
        _ => Bounce(time, 2.625f, 0.984375f),
    };

    public static Func<float, float> InBounce { get; } = Reversed(OutBounce);

    /// <summary>Overshoots and swings in. The amplitude is at least 1; the period is a share of the duration.</summary>
    public static Func<float, float> OutElastic(float amplitude, float period) => time => time >= 1
        ? 1
        : 1 + amplitude * MathF.Pow(2, -10 * time) * MathF.Sin(time * MathF.Tau / period - MathF.Asin(1 / amplitude));

    public static Func<float, float> InElastic(float amplitude, float period) => Reversed(OutElastic(amplitude, period));

    private static Func<float, float> Reversed(Func<float, float> easing) => time => 1 - easing(1 - time);

    private static float Bounce(float time, float middle, float lowest) => MathF.Pow(2.75f * time - middle, 2) + lowest;
}
