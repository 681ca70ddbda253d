/*
 * Checks 2D bodies, triggers and contacts, and ray casts against 3D colliders. The helpers build
 * named balls and triggers whose probes write touches to Events, while Rig.RunFor advances the
 * simulation that moves the transforms. Positions are compared with tolerances because the
 * simulation advances in steps.
 */
using System.Reflection;

namespace Brenmoor.Tests;

public class PhysicsTests : WorldTest
{
    [Fact]
    public void ABodyNeitherMovesNorTouchesUntilSimulatedAndThenStartsFromItsTransform()
    {
        var body = AddBall(Vector3.Zero, simulated: false);
        AddTrigger(Vector3.Zero);
        Rig.RunFor(1);
        Assert.Equal(Vector3.Zero, body.Transform.Position);
        AssertEvents();

        body.Transform.Position = new Vector3(20, 10, 3);
        body.IsSimulated = true;
        Rig.RunFor(1);

        // One second of free fall covers 9.81 / 2 = 4.9 units, counted from the position set
        // before simulation began. The z of 3 is not touched by the 2D simulation.
        AssertNear(new Vector3(20, 10 - 9.81f / 2, 3), body.Transform.Position, tolerance: 0.2f);
    }

    [Fact]
    public void AMovedTriggerMeetsABodyAtRestAndBothSidesAreToldOnce()
    {
        NewObject("Floor", new Vector3(0, -1, 0)).Add(new RectangleCollider(new Vector2(50, 2)));
        var body = AddBall(new Vector3(0, 2, 0));
        var trigger = AddTrigger(new Vector3(10, 0, 0));
        Rig.RunFor(5);
        // The floor is 2 high and centred at -1, so its top is at 0 and a ball of radius 0.5 rests
        // at 0.5.
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.05f);
        AssertEvents();

        trigger.Position = Vector3.Zero;
        Rig.RunFor(1);

        // Sorted because the order in which the two sides are told is not part of the rule. One
        // entry per side shows that a lasting overlap is not reported again.
        Assert.Equal(["Ball touched Trigger", "Trigger touched Ball"], Events.Order());
    }

    /// <summary>
    /// The library's body is fetched before the destruction, through a non-public property found by
    /// its name. Renaming Simulated therefore breaks this test at run time and not when compiling.
    /// </summary>
    [Fact]
    public void ADestroyedBodyLeavesTheSimulationAndWhatLayOnItFalls()
    {
        NewObject("Floor", new Vector3(0, -1, 0)).Add(new RectangleCollider(new Vector2(50, 2)));
        var (lower, upper) = (AddBall(new Vector3(0, 0.5f, 0)), AddBall(new Vector3(0, 1.5f, 0)));
        Rig.RunFor(1);
        Assert.Equal(1.5f, upper.Transform.Position.Y, 0.05f);

        // A body left behind without its collider would touch nothing, so only the library can tell that it is gone.
        dynamic inLibrary = typeof(Body2D).GetProperty("Simulated", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(lower)!;
        lower.Owner.Destroy();
        Rig.RunFor(1);

        Assert.Equal(0.5f, upper.Transform.Position.Y, 0.05f);
        Assert.Null(inLibrary.World);
    }

    [Fact]
    public void BodiesAreShownMovingEvenlyBetweenSteps()
    {
        var body = NewObject().Add(new Body2D { GravityScale = 0, Mass = 2 });
        body.ApplyImpulse(new Vector2(12, 0));
        Rig.Step(5);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Transform.Position.X;
            Rig.Step();
            // An impulse of 12 on a mass of 2 gives 6 units per second, or 0.1 per frame of 1/60
            // s. Showing bare physics steps would make the distances uneven wherever steps and
            // frames do not line up.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void ARayFindsTheNearestLiving3DColliderAndItsTextureCoordinate()
    {
        var wall = NewObject("Wall", new Vector3(0, 10, 0)).Add(new UnitQuadCollider());
        wall.Transform.LocalScale = new Vector3(10, 4, 1);
        var box = NewObject("Box", new Vector3(2.5f, 9, -2)).Add(new UnitBoxCollider());
        NewObject("Flat", new Vector3(2.5f, 9, -5)).Add(new DiscCollider(5));
        var origin = new Vector3(2.5f, 9, -10);

        // The unit box at z -2 has its near face at -2.5, which is 7.5 from the origin at -10. The
        // disc at z -5 is nearer but is a 2D collider, so the ray passes it.
        Assert.Equal(new RayHit(box, 7.5f, Vector2.Zero), Platform.Rays.Cast(origin, Vector3.UnitZ));
        box.Owner.Layer = RayCaster.IgnoredLayer;
        // The wall spans x from -5 to 5 and y from 8 to 12, so the hit at (2.5, 9) lies at 7.5 /
        // 10 = 0.75 and 1 / 4 = 0.25. At x 5.1 the next ray misses its edge.
        Assert.Equal(new RayHit(wall, 10, new Vector2(0.75f, 0.25f)), Platform.Rays.Cast(origin, Vector3.UnitZ));
        Assert.Null(Platform.Rays.Cast(origin with { X = 5.1f }, Vector3.UnitZ));
        Assert.Null(Platform.Rays.Cast(origin with { Z = 1 }, Vector3.UnitZ));
        wall.DestroyNow();
        Assert.Null(Platform.Rays.Cast(origin, Vector3.UnitZ));
    }

    private Body2D AddBall(Vector3 position, bool simulated = true) =>
        Reporting(NewObject("Ball", position).Add(new DiscCollider(0.5f))).Add(new Body2D { IsSimulated = simulated });

    private Transform AddTrigger(Vector3 position) =>
        Reporting(NewObject("Trigger", position).Add(new RectangleCollider(new Vector2(2)) { IsTrigger = true })).Transform;

    /// <summary>
    /// Returns the owner and not the collider, so that a caller can go on to add a body or take the
    /// transform.
    /// </summary>
    private SceneObject Reporting(Collider2D collider) =>
        collider.Owner.Add(new Probe { Touched = other => Events.Add($"{collider.Owner} touched {other.Owner}") }).Owner;
}
