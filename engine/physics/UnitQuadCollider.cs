namespace Brenmoor.Engine;

/// <summary>A square in x and y whose texture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class UnitQuadCollider : Collider3D
{
    internal override RayHit? Intersect(Vector3 origin, Vector3 direction)
    {
        float distance = -origin.Z / direction.Z;
        var point = (origin + direction * distance).AsVector2();
        return distance >= 0 && Math.Abs(point.X) <= 0.5f && Math.Abs(point.Y) <= 0.5f
            ? new RayHit(this, distance, point + new Vector2(0.5f))
            : null;
    }
}
