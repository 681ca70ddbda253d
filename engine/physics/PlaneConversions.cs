using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brenmoor.Engine;

/// <summary>Conversions between the engine's space and the physics library's plane.</summary>
internal static class PlaneConversions
{
    public static PhysicsVector ToPhysics(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this PhysicsVector vector) => new(vector.X, vector.Y);

    /// <summary>The radians by which the up axis leans; turning about the vertical does not change it.</summary>
    public static float AngleInPlane(this Transform transform)
    {
        var up = transform.Up;
        return MathF.Atan2(-up.X, up.Y);
    }
}
