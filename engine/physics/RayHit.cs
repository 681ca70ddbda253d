namespace Brenmoor.Engine;

/// <summary>Where a ray met a 3D collider. The texture coordinate is zero on a box.</summary>
public readonly record struct RayHit(Collider3D Collider, float Distance, Vector2 TextureCoordinate);
