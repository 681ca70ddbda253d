/*
 * Assembles game builds from configuration assets over a fixed list of empty scenes, and starts
 * the usual world from one of them. Derived tests either use that world or pass their own assets
 * to BuildWith and start the result.
 */
namespace Brenmoor.Tests;

/// <summary>A test with the persistent services running, over empty scenes and a definition that loads nothing.</summary>
public abstract class FrameworkTest : WorldTest
{
    private static readonly string[] SceneNames = ["First", "Boot", "Play", "Playground", "Menu"];

    protected static GameBuild BuildWith(params DataAsset[] configuration) => new(
        [.. SceneNames.Select(name => new SceneRecipe(name, _ => { }))],
        new AssetFolders().Add(ConfigHandler.RESOURCE_FOLDER, configuration),
        [typeof(SceneHandler).Assembly, typeof(GameManager).Assembly]);

    /// <summary>
    /// The boot scene is "Boot" whatever the definition, which may be null.
    /// </summary>
    protected static SceneHandlerConfig Scenes(BaseSceneHandlerDefinition? definition) =>
        DataAsset.Make<SceneHandlerConfig>("Scenes", config => (config.bootScene, config.definition) = ("Boot", definition));

    protected static SaveGameConfig Saving(Action<SaveGameConfig>? edit = null) => DataAsset.Make("Saving", edit);

    protected static SoundManagerConfig Sound() => DataAsset.Make<SoundManagerConfig>("Sound", config => config.baseOneShotSourceCount = 3);

    protected static SceneHandlerConfig NoScenes() => Scenes(DataAsset.Make<IdleDefinition>("Idle"));

    /// <summary>
    /// Order counts: the names have to match the handler's scenes one by one.
    /// </summary>
    protected static void AssertListed(params string[] names) =>
        Assert.Equal(names, SceneHandler.getSceneIterator.Select(scene => scene.Name));

    protected override Rig StartUsualWorld()
    {
        var rig = new Rig(BuildWith(NoScenes(), Saving(), Sound()));
        rig.World.Start();
        // One step is taken here, so a test begins after the services' first frame.
        rig.Step();
        return rig;
    }

    private sealed class IdleDefinition : BaseSceneHandlerDefinition;
}
