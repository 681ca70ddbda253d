/// <summary>The random placement that gems, crates and the rocket box share.</summary>
internal static class Scatter
{
    private const int MostAttempts = 100;
    private const float ScalePerHalfBox = 2.5f;

    /// <summary>The corners of the middle four fifths of the rectangle that a placer's position and scale describe.</summary>
    public static (Vector2 Low, Vector2 High) InnerBox(Transform placer)
    {
        var (center, half) = (placer.Position.AsVector2(), placer.LocalScale.AsVector2() / ScalePerHalfBox);
        return (center - half, center + half);
    }

    /// <summary>A random point of a box, at depth 0.</summary>
    public static Vector3 Point(Vector2 low, Vector2 high) =>
        new(Platform.Random.NextFloat(low.X, high.X), Platform.Random.NextFloat(low.Y, high.Y), 0);

    /// <summary>A random point that keeps its distance from the others; in a crowded box, the last one tried.</summary>
    public static Vector3 PointApartFrom(List<Vector3> others, float distance, Vector2 low, Vector2 high)
    {
        for (int attempt = 1; ; attempt++)
        {
            var candidate = Point(low, high);
            if (attempt == MostAttempts || others.TrueForAll(other => Vector3.Distance(other, candidate) >= distance))
                return candidate;
        }
    }

    /// <summary>A rotation of up to some degrees either way about each axis.</summary>
    public static Quaternion Tilt(float degrees)
    {
        var range = new Vector2(-degrees, degrees);
        return Rotations.FromAngles(range.GetFloatBetween(), range.GetFloatBetween(), range.GetFloatBetween());
    }
}
