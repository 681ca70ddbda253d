namespace Brenmoor.Engine;

/// <summary>A unit-sized shape, placed and sized by its transform, that rays can hit.</summary>
public abstract class Collider3D : Component
{
    /// <summary>Tests a ray given in the collider's own space.</summary>
    internal abstract RayHit? Intersect(Vector3 origin, Vector3 direction);

    protected internal override void OnCreated() => World.Current.Rays.Add(this);
}
