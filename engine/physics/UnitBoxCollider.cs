/*
 * Clips the ray against three pairs of faces at -0.5 and 0.5, and hits if its latest entry is not
 * past its earliest exit.
 */
namespace Brenmoor.Engine;

/// <summary>A cube. A ray that starts inside it does not hit it.</summary>
public sealed class UnitBoxCollider : Collider3D
{
    internal override RayHit? Intersect(Vector3 origin, Vector3 direction)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > 0.5f)
                    return null;
                continue;
            }

            // From z = -2 along (0, 0, 1) these are 1.5 and 2.5; a negative direction swaps them,
            // hence Min and Max.
            var (a, b) = ((-0.5f - origin[axis]) / direction[axis], (0.5f - origin[axis]) / direction[axis]);
            entry = Math.Max(entry, Math.Min(a, b));
            exit = Math.Min(exit, Math.Max(a, b));
        }
        return entry >= 0 && entry <= exit ? new RayHit(this, entry, Vector2.Zero) : null;
    }
}
