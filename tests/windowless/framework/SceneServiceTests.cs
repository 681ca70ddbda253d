/*
 * Checks loading, holding, replacing and unloading scenes through SceneHandler. A load returns a
 * handle and is carried out over later frames, so the tests step the rig before looking at the
 * scene list. The constructor listens for the start and finish of loading, and the options add
 * completion callbacks; all of them write to the shared Events list, whose order is the main thing
 * compared. Tests that start another build leave those listeners behind with the first world.
 */
namespace Brenmoor.Tests;

public class SceneServiceTests : FrameworkTest
{
    public SceneServiceTests()
    {
        _ = Rig;
        SceneHandler.Instance!.OnLoadingStarted += Note("started");
        SceneHandler.Instance.OnLoadingFinished += Note("finished");
    }

    /// <summary>
    /// First is already loaded, so three names give two starts. Each callback notes the active
    /// scene's name, which proves that its own scene was marked active before it ran.
    /// </summary>
    [Fact]
    public void AGroupAnnouncesEachSceneFinishesOnceAndCompletesEachAfterMarkingItActive()
    {
        SceneHandler.LoadGroup(
            settings => (settings.markActive, settings.onLoadComplete) = (true, () => Events.Add(Platform.Scenes.Active.Name)),
            "Play",
            "First",
            "Menu");
        Rig.Step(5);

        AssertEvents("started", "started", "finished", "Play", "Menu");
    }

    [Fact]
    public void OnlyTheExactNameMakesADuplicateButTheStrictUnloadMatchesBySubstring()
    {
        // Playground is loaded first so that a duplicate check by substring would wrongly refuse
        // Play.
        SceneHandler.LoadSingle("Playground");
        Assert.NotNull(SceneHandler.LoadSingle("Play")!.operation);
        // The earlier Play has not finished loading yet, but it already counts as a duplicate,
        // which yields a handle without an operation.
        Assert.Null(SceneHandler.LoadSingle("Play")!.operation);
        Rig.Step(3);
        AssertEvents("started", "started", "finished");
        Assert.Equal((true, "Play"), (SceneHandler.TryGetScene(["Menu", "Play"], out var found), found.Name));

        // By default the name is matched as a substring, so "Play" unloads Playground, which comes
        // first in the list. With useStrictCompare false, "ground" matches nothing, and the
        // callback runs at once although the result is null.
        SceneHandler.UnloadScene("Play", onUnload: Note("unloaded"));
        Assert.Null(SceneHandler.UnloadScene("ground", useStrictCompare: false, Note("no match")));
        Rig.Step();

        AssertEvents("no match", "unloaded");
        AssertListed("First", "Play");
    }

    [Fact]
    public void AManualLoadStaysPendingUntilActivatedEvenWhenReleasedBehindItsBack()
    {
        var handle = SceneHandler.LoadSingle("Play", settings => settings.manualActivation = true)!;
        handle.operation!.OnOperationReady(Note("ready"));
        Rig.Step(5);
        Assert.False(handle.operation!.IsDone);

        // This lets the underlying operation complete, but the handler still waits for the
        // handle's own Activate before it reports that loading has finished.
        SceneHandler.Instance!.ReleaseAllOperations();
        Rig.Step(5);
        Assert.True(handle.operation.IsDone);
        AssertEvents("started", "ready");

        handle.Activate();
        Rig.Step();
        AssertEvents("finished");
    }

    [Fact]
    public void AReplacementFinishesLoadingBeforeTheOldCopyGoesAndMakesTheNewOneActive()
    {
        SceneHandler.LoadSingle("Play");
        Rig.Step(3);
        var old = SceneHandler.GetSceneByName("Play");
        old.Add("Old").Add(new Probe { Dying = Note("old gone") });
        // Drops the events of the first load so that only the replacement is compared.
        Events.Clear();

        SceneHandler.ReplaceScene(old, "Play", Note("complete"), settings => settings.markActive = true);
        Rig.Step(5);

        // The old copy goes after the new one has loaded, so a scene of that name stays present
        // throughout.
        AssertEvents("started", "finished", "old gone", "complete");
        AssertListed("First", "Play");
        Assert.Same(Platform.Scenes[1], Platform.Scenes.Active);
    }

    [Fact]
    public void AHeldLoadMarksItsOwnSceneActiveThoughADuplicateCameFirst()
    {
        var held = SceneHandler.LoadSingle("Play", settings => (settings.manualActivation, settings.markActive) = (true, true))!;
        SceneHandler.LoadSingle("Play", settings => settings.allowDuplicates = true);
        Rig.Step(3);

        held.Activate();
        Rig.Step(3);

        // Both scenes are called Play, so the scene object is compared and not its name.
        Assert.Same(Platform.Scenes[1], Platform.Scenes.Active);
    }

    [Fact]
    public void ALoadWhoseSceneIsUnloadedBeforeItActivatesFinishesWithoutCompleting()
    {
        SceneHandler.LoadSingle("Play", settings => (settings.markActive, settings.onLoadComplete) = (true, Note("complete")));
        SceneHandler.UnloadScene("Play");
        Rig.Step(5);

        AssertEvents("started", "finished");
        AssertListed("First");
    }

    /// <summary>
    /// An unknown name has nothing to hold back, so loading finishes in the manual case too,
    /// without a call to Activate.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnknownSceneIsLoggedAndLoadingStillFinishes(bool isManual)
    {
        SceneHandler.LoadSingle("Nowhere", settings => (settings.markActive, settings.manualActivation) = (true, isManual));
        Rig.Step(3);

        AssertEvents("started", "finished");
        AssertLogged(LogLevel.Error, "Nowhere");
        Assert.False(SceneHandler.CheckScenePresentInBuildSettings(SceneHandler.GetSceneByName("Nowhere")));
    }

    /// <summary>
    /// The group's gate waits for manual activation. The failed member must not open it, so Play
    /// stays held and no finish is announced.
    /// </summary>
    [Fact]
    public void AnUnknownSceneDoesNotOpenTheGateOfItsGroup()
    {
        SceneHandler.LoadGroup(settings => settings.manualActivation = true, "Play", "Nowhere");
        Rig.Step(5);

        Assert.False(SceneHandler.GetSceneByName("Play").IsLoaded);
        AssertEvents("started", "started");
        AssertLogged(LogLevel.Error, "Nowhere");
    }

    [Theory]
    [InlineData(false, "Could not load configuration of type `SceneHandlerConfig`")]
    [InlineData(true, "names no definition")]
    public void AMissingConfigurationOrDefinitionIsOneError(bool hasConfiguration, string message)
    {
        Start(BuildWith(hasConfiguration ? [Saving(), Sound(), Scenes(null)] : [Saving(), Sound()])).Step(3);

        AssertLogged(LogLevel.Error, message);
    }

    [Fact]
    public void OutsidePlayTheOptionsRunButNothingIsLoaded()
    {
        // The rig is built here without being started, so the options callback runs but the load
        // returns null.
        Use(() => new Rig(BuildWith()));

        Assert.Null(SceneHandler.LoadSingle("Play", _ => Events.Add("options")));
        AssertEvents("options");
        AssertListed();
    }

    [Fact]
    public void TheExampleDefinitionLoadsAllThreeScenesAndRestartsByUnloadingFirst()
    {
        var definition = DataAsset.Make<ExampleSceneHandlerDefinition>(
            "Example",
            example => (example.gameplayScene, example.uiScene) = ("Play", "Menu"));
        Start(BuildWith(Scenes(definition), Saving(), Sound())).Step(5);
        AssertListed("First", "Boot", "Play", "Menu");
        Platform.Scenes.Active.Add("Old").Add(new Probe { Dying = Note("old gone") });
        // Start built a new world, so this handler needs a listener of its own. It is added after
        // the first load, whose events would otherwise be counted.
        SceneHandler.Instance!.OnLoadingStarted += Note("started");

        definition.LoadDefaultScenes();
        Rig.Step(5);
        // The old scene is gone before the new load starts, the reverse of the order in
        // ReplaceScene.
        AssertEvents("old gone", "started");
        AssertListed("First", "Boot", "Play");

        SceneHandler.UnloadScene("Boot");
        Rig.Step();
        definition.LoadDefaultScenes();
        Rig.Step(5);
        // Boot was unloaded by hand, so the restart loads it again and it now stands after Play.
        AssertListed("First", "Play", "Boot");
    }
}
