/*
 * Runs worlds over a definition whose gameplay scene is Play and whose interface scene is Menu,
 * and checks which scenes are listed, in order. Launch replaces the present world, so a field of
 * the definition that matters at start-up has to be set before it.
 */
namespace Brenmoor.Tests;

public class SceneDefinitionTests : FrameworkTest
{
    private readonly BrenmoorSceneDefinition definition = DataAsset.Make<BrenmoorSceneDefinition>(
        "Scenes",
        scenes => (scenes.gameplayScene, scenes.uiScene) = ("Play", "Menu"));

    [Theory]
    [InlineData(false, "First Play Menu")]
    [InlineData(true, "First Menu Play")]
    public void StartUpLeavesOneActiveGameplayCopyAndTheInterface(bool reload, string listed)
    {
        definition.reloadGameplayOnStartup = reload;
        Launch();

        AssertListed(listed.Split(' '));
        Assert.Equal("Play", Platform.Scenes.Active.Name);
    }

    [Fact]
    public void LoadingTheDefaultsBringsAMissingBootSceneAloneAndThenTogglesTheInterface()
    {
        Launch();
        // The passes build on each other: the first swaps First for Boot, the second moves Play
        // behind Menu, and the third drops Menu.
        foreach (var (ignoreUi, listed) in new[] { (false, "Boot Play Menu"), (true, "Boot Menu Play"), (false, "Boot Play") })
        {
            definition.LoadDefaultScenes(ignoreUi);
            Rig.Step(8);
            AssertListed(listed.Split(' '));
        }
    }

    [Fact]
    public void WaitingForAnUnloadReleasesItAndReportsWhenItIsDone()
    {
        Launch();
        var unload = SceneHandler.UnloadScene("Menu")!;
        // Held back here, the unload can finish only if the awaited routine releases it.
        unload.AllowActivation = false;

        NewObject().Add(new Probe()).StartRoutine(definition.WaitForUnloadE(unload, () => Events.Add($"done: {unload.IsDone}")));
        Rig.Step(5);

        AssertEvents("done: True");
    }

    private void Launch() => Start(BuildWith(Scenes(definition), Saving(), Sound())).Step(8);
}
