namespace Brenmoor.Engine;

/// <summary>Makes rotations for a space with x right, y up and z forward, away from the camera.</summary>
public static class Rotations
{
    private const float Tiny = 1e-10f;

    /// <summary>Turns about z, then about x, then about y; angles in degrees.</summary>
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Points the forward axis along a direction, keeping up as upright as it can. No direction gives no rotation.</summary>
    public static Quaternion LookingAlong(Vector3 direction)
    {
        if (direction.LengthSquared() < Tiny)
            return Quaternion.Identity;

        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The smallest rotation that takes one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < Tiny || to.LengthSquared() < Tiny)
            return Quaternion.Identity;

        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        float alignment = 1 + Vector3.Dot(from, to);
        if (alignment > 1e-6f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), alignment));

        // Opposite directions: any perpendicular axis serves, and one near z keeps the play field's plane.
        var helper = Math.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        return new Quaternion(Vector3.Normalize(helper - from * Vector3.Dot(helper, from)), 0);
    }
}
