/*
 * Makes a circle fixture sized by the larger scale axis, its density being mass over area so the
 * mass holds.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Brenmoor.Engine;

/// <summary>A round 2D collider.</summary>
public sealed class DiscCollider(float radius) : Collider2D
{
    private protected override Fixture CreateFixture(Body body, Vector2 scale, float mass)
    {
        float scaled = radius * Math.Max(scale.X, scale.Y);
        return body.CreateCircle(scaled, mass / (MathF.PI * scaled * scaled));
    }
}
