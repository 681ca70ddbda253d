/*
 * Checks loading, activating and unloading scenes through the SceneList. The constructor starts a
 * world whose build adds scenes A and B to the initial one, each made by Recipe with a probe that
 * records its creation, start and destruction. Load and Unload return operations that take effect
 * in a later Rig.Step. Events.Clear separates the set-up from the part under test.
 */
namespace Brenmoor.Tests;

public class SceneListTests : WorldTest
{
    private readonly SceneList scenes;

    public SceneListTests()
    {
        Start(EmptyBuild with { Scenes = [.. EmptyBuild.Scenes, Recipe("A"), Recipe("B")] });
        scenes = Platform.Scenes;
    }

    [Fact]
    public void AHeldLoadIsListedAtOnceAndStopsShortOfActivation()
    {
        var load = scenes.Load("A");
        load.AllowActivation = false;
        // The scene counts as listed before anything of it exists, so Count alone does not tell
        // that it has loaded.
        Assert.Equal((2, 0), (scenes.Count, load.Progress));

        Rig.Step(3);
        // 0.9 is where progress stays while activation is withheld, however many frames pass.
        Assert.Equal(0.9f, load.Progress);
        AssertEvents();

        load.AllowActivation = true;
        Rig.Step();
        Assert.True(load.IsDone);
        AssertEvents("create A", "start A");
    }

    [Fact]
    public void OperationsReleasedTogetherRunUnloadsFirstAndAllBeforeAnyStart()
    {
        scenes.Load("A");
        Rig.Step();
        Events.Clear();

        scenes.Load("A").Completed += Note("A done");
        scenes.Load("B").Completed += Note("B done");
        var unload = scenes.Unload(scenes[1]);
        // Asking again for an unload under way returns the same operation and does not queue a
        // second one.
        Assert.Same(unload, scenes.Unload(scenes[1]));
        Rig.Step();

        // The unload goes first although it was requested last. Each Completed handler runs right
        // after its scene's creation, and both scenes are complete before either starts.
        AssertEvents("destroy A", "create A", "A done", "create B", "B done", "start A", "start B");
    }

    [Fact]
    public void ASingleLoadTakesEverySceneButSparesIndependentObjects()
    {
        var (resident, independent) = (NewObject(), NewObject());
        independent.MakeSceneIndependent();

        scenes.Load("B", SceneLoadMode.Single);
        Rig.Step();

        Assert.Equal((1, "B", false, true), (scenes.Count, scenes.Active.Name, resident.IsAlive, independent.IsAlive));
    }

    [Fact]
    public void AnUnloadEndsAllThatTheScenesObjectsHadUnderWay()
    {
        scenes.Load("A");
        Rig.Step();
        scenes.Active = scenes.FindByName("A");
        var (joined, adopted) = (SceneObject.Create("Joined").Add(new Probe()), scenes[0].Add("Adopted"));
        // Attaching moves the object from the first scene into that of its new parent, so it is
        // destroyed with scene A.
        adopted.Transform.AttachTo(joined.Transform);
        // The routine and the zero-length tween would both finish in the next frame; the unload
        // has to come before them.
        joined.WaitUntil(() => true, Note("routine"));
        Platform.Tweens.Play(new ScaleTween(joined.Transform, Vector3.Zero, 0) { Completed = Note("tween") });
        Events.Clear();

        scenes.Unload(scenes.Active);
        Rig.Step(3);

        AssertEvents("destroy A");
        Assert.Equal((false, "First"), (adopted.IsAlive, scenes.Active.Name));
    }

    [Fact]
    public void AnUnloadAlsoTakesWhatItsDestroyHooksDetachOrMake()
    {
        var (scene, parent) = (scenes.Active, NewObject());
        var detached = parent.AddChild("Detached").Add(new Probe { Dying = Note("detached") });
        // The hook changes the scene while it is being torn down: it frees a child and makes a new
        // child and a new root, each owning a texture. Destroying just the objects present at the
        // outset would leave these behind.
        parent.Add(new Probe
        {
            Dying = () =>
            {
                detached.Transform.AttachTo(null);
                foreach (var made in (SceneObject[])[parent.AddChild("child"), scene.Add("root")])
                {
                    var texture = Platform.Graphics.CreateRenderTexture(made.Add(new Probe { Dying = Note(made.Name) }), 1, 1);
                    Platform.Graphics.Copy(PixelTexture.Black, texture, texture.Bounds);
                }
            },
        });

        scenes.Unload(scene);
        Rig.Step();

        AssertEvents("detached", "child", "root");
        Assert.Equal((false, 0), (detached.IsAlive, Rig.Graphics.RenderTextureCount));
    }

    private SceneRecipe Recipe(string name) =>
        new(
            name,
            scene => scene.Add(name).Add(new Probe { Created = Note($"create {name}"), Started = Note($"start {name}"), Dying = Note($"destroy {name}") }));
}
