using nkast.Aether.Physics2D.Dynamics;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Brenmoor.Engine;

/// <summary>
/// A shape in x and y, scaled as its object is when it enters the simulation.
/// It belongs to the <see cref="Body2D"/> of its own object; without one it follows its transform and nothing pushes it.
/// </summary>
public abstract class Collider2D : Component
{
    private Fixture? fixture;
    private Body? ownBody;

    /// <summary>A trigger blocks nothing and reports the colliders that begin to overlap it.</summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.6f;
    public float Bounce { get; init; }

    /// <summary>Runs after the bodies' own preparation for the step.</summary>
    internal void BeforeStep(PhysicsWorld world)
    {
        var body = Owner.Find<Body2D>();
        var carrier = !IsRunning ? null : body is null ? FollowTransform(world) : body.Simulated;
        if (fixture?.Body != carrier)
        {
            Detach();
            fixture = carrier is null ? null : Attach(carrier, IsTrigger ? 0 : body?.Mass ?? 1);
        }

        if (ownBody is not null && ownBody != carrier)
        {
            world.Remove(ownBody);
            ownBody = null;
        }
    }

    protected internal override void OnCreated() => World.Current.Physics.Add(this);

    private protected abstract Fixture CreateFixture(Body body, Vector2 scale, float mass);

    private Fixture Attach(Body body, float mass)
    {
        var attached = CreateFixture(body, Vector2.Abs(Transform.Scale.AsVector2()), mass);
        (attached.Tag, attached.IsSensor, attached.Friction, attached.Restitution) = (this, IsTrigger, Friction, Bounce);
        return attached;
    }

    private void Detach()
    {
        if (fixture?.Body is { World: not null } body)
            body.Remove(fixture);

        // The library's pools hold on to old fixtures, which must not keep a whole level in memory.
        fixture?.Tag = null;
    }

    private Body FollowTransform(PhysicsWorld world)
    {
        var (position, angle) = (Transform.Position.AsVector2().ToPhysics(), Transform.AngleInPlane());
        ownBody ??= world.CreateBody(position, angle);
        if (ownBody.Position != position || ownBody.Rotation != angle)
            ownBody.SetTransform(position, angle);
        return ownBody;
    }
}
