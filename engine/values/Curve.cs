namespace Brenmoor.Engine;

/// <summary>A function over [0, 1]: straight lines between keys in order of time, level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Diagonal { get; } = new((0, 0), (1, 1));

    public static Curve Constant(float value) => new((0, value));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}
