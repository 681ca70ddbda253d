using nkast.Aether.Physics2D.Dynamics;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Brenmoor.Engine;

/// <summary>A rigid body that falls and tumbles in x and y, shaped by the 2D colliders on its own object.</summary>
public sealed class Body2D : Component
{
    private Vector3 shownPosition;
    private Quaternion restRotation;
    private (Vector2 Position, float Angle) previous;
    private (Vector2 Position, float Angle) latest;

    /// <summary>While false the body neither moves nor touches; switched on, it starts from its transform.</summary>
    public bool IsSimulated { get; set; } = true;

    public Vector2 Velocity { get; set; }
    public float Mass { get; init; } = 1;
    public float GravityScale { get; init; } = 1;

    /// <summary>How quickly spinning and rolling die down.</summary>
    public float SpinDamping { get; init; }

    public BodyConstraints Constraints { get; set; }

    internal Body? Simulated { get; private set; }

    public void ApplyImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Passes to the simulation what the game has changed since the last step.</summary>
    internal void BeforeStep(PhysicsWorld world)
    {
        if (!IsRunning || !IsSimulated)
        {
            Simulated?.World.Remove(Simulated);
            Simulated = null;
            return;
        }

        if (Simulated is null || Transform.Position != shownPosition)
            StartFromTransform(Simulated ??= world.CreateBody(bodyType: BodyType.Dynamic));

        var velocity = Velocity + Simulation2D.Gravity * (GravityScale * Simulation2D.StepSeconds);
        Simulated.LinearVelocity = (Constraints.HasFlag(BodyConstraints.FixedX) ? velocity with { X = 0 } : velocity).ToPhysics();
        Simulated.FixedRotation = Constraints.HasFlag(BodyConstraints.FixedRotation);
    }

    internal void AfterStep()
    {
        if (Simulated is null)
            return;

        previous = latest;
        latest = (Simulated.Position.ToVector(), Simulated.Rotation);
        Velocity = Simulated.LinearVelocity.ToVector();
        if (Constraints.HasFlag(BodyConstraints.FixedX))
        {
            latest.Position.X = previous.Position.X;
            Velocity = Velocity with { X = 0 };
            Simulated.Position = latest.Position.ToPhysics();
        }
        Show(1);
    }

    /// <summary>Places the transform between the last two steps, unless the game has moved it since.</summary>
    internal void Show(float shareOfStep)
    {
        if (Simulated is null || !IsSimulated || Transform.Position != shownPosition)
            return;

        float angle = float.Lerp(previous.Angle, latest.Angle, shareOfStep);
        Transform.Position = new Vector3(Vector2.Lerp(previous.Position, latest.Position, shareOfStep), shownPosition.Z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle) * restRotation;
        shownPosition = Transform.Position;
    }

    protected internal override void OnCreated() => World.Current.Physics.Add(this);

    private void StartFromTransform(Body body)
    {
        shownPosition = Transform.Position;
        float angle = Transform.AngleInPlane();
        restRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle) * Transform.Rotation;
        previous = latest = (shownPosition.AsVector2(), angle);
        body.SetTransform(latest.Position.ToPhysics(), angle);
        body.AngularDamping = SpinDamping;

        // The library only tests pairs with a body that is awake, and a trigger must find bodies at rest.
        body.SleepingAllowed = false;
    }
}
