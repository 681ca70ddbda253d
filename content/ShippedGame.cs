using System.Runtime.CompilerServices;

namespace Brenmoor.Content;

/// <summary>The game as it ships: its three scenes and its configuration.</summary>
public static class ShippedGame
{
    // The scene service matches names by containment, so none of these may contain another.
    public const string BootScene = "Boot";
    public const string GameplayScene = "Mine";
    public const string InterfaceScene = "Interface";

    private const int SoundSourcesAtStart = 12;
    private const int HapticPulsesPerSecond = 12;

    public static PixelTexture Icon => Icons.Gem.Texture;

    /// <summary>A build for one world. The art is shared between builds; whatever play can change is made anew.</summary>
    public static GameBuild Build()
    {
        var armory = new Armory();
        var definition = DataAsset.Make<BrenmoorSceneDefinition>(
            "Scenes",
            scenes => (scenes.gameplayScene, scenes.uiScene) = (GameplayScene, InterfaceScene));
        var assets = new AssetFolders().Add(
            ConfigHandler.RESOURCE_FOLDER,
            DataAsset.Make<SaveGameConfig>("Saving"),
            DataAsset.Make<SceneHandlerConfig>("Loading", config => (config.bootScene, config.definition) = (BootScene, definition)),
            DataAsset.Make<SoundManagerConfig>("Sound", config => config.baseOneShotSourceCount = SoundSourcesAtStart));

        return new GameBuild(
            [
                new SceneRecipe(BootScene, BuildBootScene),
                new SceneRecipe(GameplayScene, scene => MineScene.Build(scene, armory)),
                new SceneRecipe(InterfaceScene, scene => Content.InterfaceScene.Build(scene, armory)),
            ],
            assets,
            [typeof(SceneHandler).Assembly, typeof(GameManager).Assembly]);
    }

    /// <summary>Makes the pictures, models and sounds on all cores. Without it, each is made when first needed.</summary>
    public static void PrepareArt() => Parallel.ForEach(
        [
            typeof(Icons), typeof(Panels), typeof(EffectSprites), typeof(Sounds),
            typeof(SceneryModels), typeof(MachineModels), typeof(WeaponModels), typeof(TreasureModels),
        ],
        art => RuntimeHelpers.RunClassConstructor(art.TypeHandle));

    private static void BuildBootScene(Scene scene)
    {
        scene.Add("Display").Add(new FPSUnlock { vsyncCount = 1 });
        scene.Add("Haptics").Add(new HapticFeedbackController { limitHapticsCount = true, hapticPerSecond = HapticPulsesPerSecond });
    }
}
