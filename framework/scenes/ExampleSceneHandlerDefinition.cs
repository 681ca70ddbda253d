/// <summary>A ready-made definition for a gameplay scene and an interface scene; a restart unloads first and loads afterwards.</summary>
[AssetMenu]
public class ExampleSceneHandlerDefinition : BaseSceneHandlerDefinition
{
    /// <summary>
    /// When false, a gameplay scene that is already listed at startup is left as it is.
    /// </summary>
    public bool reloadGameplayOnStartup;

    [Scene]
    public string gameplayScene = "";

    [Scene]
    public string uiScene = "";

    private static string BootScene => SceneHandler.Config.OrFail().bootScene;

    public override void InitializeSceneHandler()
    {
        if (!SceneHandler.IsSceneLoaded(BootScene))
            SceneHandler.LoadSingle(BootScene);
        if (!SceneHandler.IsSceneLoaded(gameplayScene) || reloadGameplayOnStartup)
            ReloadScene_Gameplay();
        if (!SceneHandler.IsSceneLoaded(uiScene))
            ReloadScene_Ui();
    }

    public override void OnGameStarted() { }

    public override void RestartGame() => ReloadScene_Gameplay();

    public override void LoadDefaultScenes(bool ignoreUIScene = false)
    {
        // Without the boot scene this call requests only that one, and leaves the gameplay and
        // interface scenes alone.
        if (!SceneHandler.IsSceneLoaded(BootScene))
        {
            SceneHandler.LoadSingle(BootScene);
            return;
        }

        RestartGame();
        if (!ignoreUIScene)
            ToggleUiScene();
    }

    public void ReloadScene_Gameplay()
    {
        string name = gameplayScene;
        // The load waits for the unload, because a load is skipped while a scene of exactly that
        // name is listed. With none listed the callback runs at once, so this also serves the
        // first load. False asks for an exact match: reloading Level1 leaves Level10 alone.
        SceneHandler.UnloadScene(
            name,
            useStrictCompare: false,
            () => SceneHandler.LoadSingle(name, settings => settings.markActive = true));
    }

    public void ReloadScene_Ui() => SceneHandler.UnloadScene(uiScene, useStrictCompare: true, () => SceneHandler.LoadSingle(uiScene));

    /// <summary>
    /// With no interface scene listed, the reload has nothing to unload by that name and goes on to
    /// load it.
    /// </summary>
    public void ToggleUiScene()
    {
        if (SceneHandler.IsSceneLoaded(uiScene))
            SceneHandler.UnloadScene(uiScene);
        else
            ReloadScene_Ui();
    }

    public string GetScene_Gameplay() => gameplayScene;
}
