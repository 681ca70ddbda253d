/*
 * Advances the 2D world in fixed steps, however long the frames are. Each step lets the lifecycle
 * run first, then prepares bodies and colliders, steps the library's world and calls the bodies
 * again afterwards. Contacts noted during the step wait in a queue and are reported once it is
 * over, so handlers do not run while the library is still stepping.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Brenmoor.Engine;

/// <summary>Steps the 2D bodies at a fixed rate and reports trigger contacts after each step.</summary>
internal sealed class Simulation2D
{
    public const float StepSeconds = 0.02f;

    // Each body applies gravity itself, because the library has no gravity scale per body.
    private readonly PhysicsWorld world = new(Vector2.Zero.ToPhysics());
    private readonly List<Body2D> bodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly Queue<(Collider2D, Collider2D)> contacts = [];
    private float unspentSeconds;

    public Simulation2D() => world.ContactManager.BeginContact = NoteContact;

    public static Vector2 Gravity => new(0, -9.81f);

    public void Add(Body2D body) => bodies.Add(body);

    public void Add(Collider2D collider) => colliders.Add(collider);

    public void Advance(float seconds, Lifecycle lifecycle)
    {
        // Time short of a step is kept for the next call: 0.05 s runs two steps and leaves about
        // 0.01, so Show gets about 0.5.
        for (unspentSeconds += seconds; unspentSeconds >= StepSeconds; unspentSeconds -= StepSeconds)
        {
            lifecycle.RunPhysicsSteps();
            Guard.Run(static simulation => simulation.Step(), this, null);
            while (contacts.TryDequeue(out var pair))
            {
                Report(pair.Item1, pair.Item2);
                Report(pair.Item2, pair.Item1);
            }
        }

        foreach (var body in bodies)
            body.Show(unspentSeconds / StepSeconds);
    }

    private static void Report(Collider2D own, Collider2D other)
    {
        var components = own.Owner.Components;
        // Count is read anew on each pass, since a handler may change the list.
        for (int i = 0; i < components.Count; i++)
        {
            var told = components[i];
            if (told.IsRunning)
                Guard.Run(static contact => contact.told.OnTriggerContact(contact.other), (told, other), told);
        }
    }

    private void Step()
    {
        // The dead take themselves out of the simulation here, before they leave the lists.
        foreach (var body in bodies)
            body.BeforeStep(world);
        // Colliders come after bodies because each attaches to its body's simulated counterpart.
        foreach (var collider in colliders)
            collider.BeforeStep(world);
        bodies.RemoveDead();
        colliders.RemoveDead();

        world.Step(StepSeconds);
        foreach (var body in bodies)
            body.AfterStep();
    }

    private bool NoteContact(Contact contact)
    {
        // Pairs without a trigger are dropped here; returning true lets the library handle the
        // contact as usual.
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b && (a.IsTrigger || b.IsTrigger))
            contacts.Enqueue((a, b));
        return true;
    }
}
