using nkast.Aether.Physics2D.Dynamics;

namespace Brenmoor.Engine;

/// <summary>A rectangular 2D collider, centred on its object.</summary>
public sealed class RectangleCollider(Vector2 size) : Collider2D
{
    private protected override Fixture CreateFixture(Body body, Vector2 scale, float mass)
    {
        var scaled = size * scale;
        return body.CreateRectangle(scaled.X, scaled.Y, mass / (scaled.X * scaled.Y), default);
    }
}
