/*
 * Pins down the life cycle of scene objects: building from templates, creation, enabling, start,
 * update and destruction, together with parenting and rotation rules. Probes record their hooks in
 * Events, and AssertEvents compares and then empties that list, so each call covers what happened
 * since the previous one. Creation and enabling happen during the call that adds or copies an
 * object, whereas starts and updates need Rig.Step.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class ObjectTests : WorldTest
{
    [Fact]
    public void ACopyIsBuiltWholeThenCreatedThenEnabledInExecutionOrderAndStartedLater()
    {
        var template = Template.Define("Template", root =>
        {
            root.Add(Logging(new Probe(), "root"));
            root.AddChild("Child").Add(Logging(new EarlyProbe(), "early"));
            Events.Add("built");
        });
        Rig.Step();
        AssertEvents("built");

        // Copying runs the builder again, hence the second "built", and no hook fires until the
        // whole tree stands. The child's probe comes first at creation, enabling and start because
        // its execution order is -1, although it was added after the root's.
        Template.Copy(template);
        AssertEvents("built", "create early", "create root", "enable early", "enable root");
        Rig.Step();
        AssertEvents("start early", "start root");
    }

    [Fact]
    public void UpdatesFollowTheExecutionOrderWhateverTheAgeAndSkipWhatIsSwitchedOff()
    {
        var old = NewObject().Add(new Probe { Updated = Note("old") });
        Rig.Step();
        var early = NewObject().Add(new EarlyProbe { Updated = Note("early") });
        Rig.Step();
        // The first step gives "old" and the second "early", "old": the younger component
        // overtakes the older one.
        AssertEvents("old", "early", "old");

        old.IsEnabled = false;
        early.Owner.Switch(false);
        Rig.Step();
        AssertEvents();
    }

    [Fact]
    public void ComponentsEnabledInACreationHookWaitForTheRemainingCreationHooks()
    {
        var holder = NewObject();
        holder.Switch(false);
        var probes = ((string[])["a", "b", "c", "d"]).Select(name => holder.Add(Logging(new Probe { IsEnabled = false }, name))).ToList();
        // The hook of b enables a, which is already created, and d, which is not. Both enables are
        // held back until c and d have had their creation hooks. Components that are disabled,
        // such as c, are still created.
        probes[1].Created += () => probes[0].IsEnabled = probes[3].IsEnabled = true;

        holder.Switch(true);

        AssertEvents("create a", "create b", "create c", "create d", "enable a", "enable d");
    }

    [Fact]
    public void AComponentThatSwitchesItselfOffWhenCreatedIsEnabledAndStartedOnlyOnceSwitchedOn()
    {
        var sleeper = Logging(new Probe(), "it");
        // The added handler runs after the logging one and switches the owner off before enabling
        // is reached, so the first step yields neither "enable it" nor "start it".
        sleeper.Created += () => sleeper.Owner.Switch(false);
        NewObject().Add(sleeper);
        Rig.Step();
        AssertEvents("create it");

        // Round one enables and starts the probe; round two enables it again without a second
        // start.
        for (int round = 0; round < 2; round++)
        {
            sleeper.Owner.Switch(true);
            Rig.Step();
            sleeper.Owner.Switch(false);
        }
        AssertEvents("enable it", "start it", "enable it");
    }

    [Fact]
    public void ObjectsMadeDuringTheStartsAreStartedBeforeAnyUpdate()
    {
        NewObject()
            .Add(new Probe { Updated = Note("update"), Started = () => NewObject().Add(new Probe { Started = Note("late start") }) });
        Rig.Step();
        AssertEvents("late start", "update");
    }

    [Fact]
    public void DestructionIsDeferredHappensOnceAndHidesTheObjectAtOnce()
    {
        var parent = NewObject();
        var sprite = parent.AddChild("Child").Add(new SpriteView { Sprite = Sprite.Solid });
        parent.Add(new Probe { Dying = () => Events.Add($"child alive: {sprite.Exists()}") });
        NewObject().Add(new Camera { IsMain = true });
        Rig.Step();
        Assert.Single(Rig.Graphics.LastFrame.Quads);

        parent.Destroy();
        parent.Destroy();
        // Destroy only files a request, so the child still exists here and even while the parent's
        // Dying hook runs. The next frame already leaves it out of the drawing.
        Assert.True(sprite.Exists());
        Rig.Step();

        Assert.Empty(Rig.Graphics.LastFrame.Quads);
        Assert.False(sprite.Exists());
        AssertEvents("child alive: True");
    }

    [Fact]
    public void AChildDetachedFromADoomedParentIsDrawnWhileActiveAndCanStillBeDestroyed()
    {
        NewObject().Add(new Camera { IsMain = true });
        var parent = NewObject();
        var (spared, doomed) = (parent.AddChild("Spared").Showing(TreasureModels.Gem), parent.AddChild("Doomed"));
        parent.Destroy();
        doomed.Destroy();
        // Detaching before the step takes the child out of its parent's pending destruction and
        // makes it drawable again. The other child was also doomed by its own request, which
        // detaching does not lift.
        spared.Transform.AttachTo(null);
        doomed.Transform.AttachTo(null);
        Rig.Step();
        Assert.Equal((true, false, 1), (spared.IsAlive, doomed.IsAlive, Rig.Graphics.LastFrame.Meshes.Count));

        spared.Switch(false);
        Rig.Step();
        Assert.Empty(Rig.Graphics.LastFrame.Meshes);
        // A switched-off object is still reached by a destruction request.
        spared.Destroy();
        Rig.Step();
        Assert.False(spared.IsAlive);
    }

    [Fact]
    public void ADestroyedObjectCannotBeMovedOrGivenChildren()
    {
        var (living, dead) = (NewObject().Transform, NewObject().Transform);
        dead.Owner.DestroyNow();

        // The destroyed object is tried in each role, as new parent, as child, as the object
        // changed and as the parent of a copy, and each must throw rather than leave a half-made
        // link.
        Assert.All(
            (Action[])
            [
                () => living.AttachTo(dead),
                () => dead.AttachTo(living),
                () => dead.Owner.MakeSceneIndependent(),
                () => dead.Owner.AddChild("Child"),
                () => Template.Copy(Template.Define("Template", _ => { }), dead),
            ],
            misuse => Assert.Throws<MissingObjectException>(misuse));
    }

    [Fact]
    public void ACopyKeepsTheTemplatesWorldPlacementUnlessItIsMadeRelative()
    {
        var template = Template.Define("Template", root => root.Transform.LocalPosition = new Vector3(1, 0, 0));
        var parent = NewObject(position: new Vector3(0, 5, 0)).Transform;
        (parent.LocalScale, parent.LocalRotation) = (new Vector3(2), Rotations.FromAngles(0, 0, 90));

        var kept = Template.Copy(template, parent);
        AssertNear(new Vector3(1, 0, 0), kept.Position);
        AssertNear(Vector3.One, kept.Scale);
        AssertNear(Vector3.UnitY, kept.Up);
        // The template's (1, 0, 0) is doubled to (2, 0, 0), turned 90 degrees about z to (0, 2, 0)
        // and moved by the parent's (0, 5, 0), giving (0, 7, 0).
        AssertNear(new Vector3(0, 7, 0), Template.CopyRelativeTo(template, parent).Position);

        // The kept copy is a real child in spite of its unchanged world placement, so it follows
        // the parent's later move.
        parent.Position += Vector3.UnitZ;
        AssertNear(new Vector3(1, 0, 1), kept.Position);
    }

    [Fact]
    public void RotationsFollowTheConventionsOfTheSpace()
    {
        // About z, then x, then y.
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, Rotations.FromAngles(90, 90, 90)));
        // The turn about z takes x to y, and the turn about x takes y to z. In the line above, the
        // further turn about y brings z back to x.
        AssertNear(Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, Rotations.FromAngles(90, 0, 90)));
        // Straight up and down leave no unique sideways axis for looking along them, and the
        // opposite of UnitY leaves no unique axis to turn about, so these are the degenerate
        // cases.
        foreach (var direction in (Vector3[])[Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitZ, Vector3.Normalize(new Vector3(-1, 2, 3))])
        {
            AssertNear(direction, Vector3.Transform(Vector3.UnitZ, Rotations.LookingAlong(direction)));
            AssertNear(direction, Vector3.Transform(Vector3.UnitY, Rotations.Between(Vector3.UnitY, direction)));
        }
    }

    /// <summary>
    /// Assigns the three hooks and so replaces what was set before; a test's own handler has to be
    /// added afterwards with +=.
    /// </summary>
    private Probe Logging(Probe probe, string name)
    {
        (probe.Created, probe.Enabled, probe.Started) = (Note($"create {name}"), Note($"enable {name}"), Note($"start {name}"));
        return probe;
    }

    [ExecutionOrder(-1)]
    private sealed class EarlyProbe : Probe;
}
