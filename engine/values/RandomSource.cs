namespace Brenmoor.Engine;

/// <summary>A seeded source of random values that gives the same series on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private ulong state = (ulong)seed;

    /// <summary>A value in [0, 1], both ends included.</summary>
    public float NextUnit() => (float)NextInt(0, FloatSteps + 1) / FloatSteps;

    /// <summary>A value between the two ends, both included.</summary>
    public float NextFloat(float min, float max) => (float)(min + ((double)max - min) * NextUnit());

    /// <summary>A value from <paramref name="min"/> up to, but not including, <paramref name="end"/>; min for an empty range.</summary>
    public int NextInt(int min, int end) => end <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)end - min)));

    public Vector2 NextInUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(NextFloat(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(NextUnit());
    }

    /// <summary>A rotation drawn uniformly from all rotations.</summary>
    public Quaternion NextRotation()
    {
        float share = NextUnit();
        var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
        var first = MathF.SinCos(NextFloat(0, MathF.Tau));
        var second = MathF.SinCos(NextFloat(0, MathF.Tau));
        return new Quaternion(a * first.Sin, a * first.Cos, b * second.Sin, b * second.Cos);
    }

    // The SplitMix64 generator: neighbouring seeds give unrelated series.
    private ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
