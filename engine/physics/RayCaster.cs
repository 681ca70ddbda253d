namespace Brenmoor.Engine;

/// <summary>Casts rays against the 3D colliders; it never sees a 2D one.</summary>
public sealed class RayCaster
{
    /// <summary>Rays pass through the objects of this layer.</summary>
    public const int IgnoredLayer = 2;

    private readonly List<Collider3D> colliders = [];

    /// <summary>The nearest hit of a ray of unlimited length along a unit direction, or null.</summary>
    public RayHit? Cast(Vector3 origin, Vector3 direction)
    {
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsRunning || collider.Owner.Layer == IgnoredLayer)
                continue;

            var toLocal = collider.Transform.WorldToLocal;
            if (collider.Intersect(Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal)) is { } hit
                && hit.Distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = hit;
            }
        }
        return nearest;
    }

    internal void Add(Collider3D collider)
    {
        colliders.Add(collider);
        collider.Destroyed += () => colliders.Remove(collider);
    }
}
