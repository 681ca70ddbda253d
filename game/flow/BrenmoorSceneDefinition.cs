/// <summary>The game's scenes: a gameplay scene that every restart replaces, and an interface scene that stays.</summary>
[AssetMenu]
public class BrenmoorSceneDefinition : BaseSceneHandlerDefinition
{
    public bool reloadGameplayOnStartup;

    [Scene]
    public string gameplayScene = "";

    [Scene]
    public string uiScene = "";

    public override void InitializeSceneHandler()
    {
        if (!SceneHandler.IsSceneLoaded(gameplayScene))
            ReloadScene_Gameplay();
        LoadUiIfMissing();
    }

    public override void OnGameStarted()
    {
        if (reloadGameplayOnStartup)
            ReloadScene_Gameplay();
        LoadUiIfMissing();
    }

    public override void RestartGame()
    {
        // Running tweens may act on objects of the scene about to go, so they stop first.
        // GameManager does this too, but LoadDefaultScenes comes here directly.
        Platform.Tweens.StopAll();
        ReloadScene_Gameplay();
    }

    public override void LoadDefaultScenes(bool ignoreUIScene = false)
    {
        string bootScene = SceneHandler.Config.OrFail().bootScene;
        // With the boot scene loaded, the rest follows at once. Otherwise it has to wait for the
        // load to complete, since loading in Single mode replaces the scenes that are open.
        if (SceneHandler.IsSceneLoaded(bootScene))
            LoadTheRest();
        else
            SceneHandler.LoadSingle(bootScene, ReplacingEverything);

        void ReplacingEverything(SceneLoadSettings settings)
        {
            settings.loadMode = SceneLoadMode.Single;
            settings.onLoadComplete = LoadTheRest;
        }

        void LoadTheRest()
        {
            RestartGame();
            if (!ignoreUIScene)
                ToggleUiScene();
        }
    }

    public void ToggleUiScene()
    {
        // The call itself loads a missing interface scene, so the unloading is reached only when
        // the scene was there already.
        if (!LoadUiIfMissing())
            SceneHandler.UnloadScene(uiScene);
    }

    /// <summary>A routine that releases a held operation once it is ready and runs the action once it is done.</summary>
    public IEnumerator<Wait> WaitForUnloadE(SceneOperation op, Action? onReady)
    {
        // Two waits are needed: readiness only permits the activation, and the action must not run
        // until the operation has finished as well.
        yield return Wait.Until(op.IsReadyForActivation);
        op.AllowActivation();
        yield return Wait.Until(() => op.IsDone);
        onReady?.Invoke();
    }

    public string GetScene_Gameplay() => gameplayScene;

    protected void ReloadScene_Gameplay()
    {
        // A loaded gameplay scene, or one that counts as similar, is replaced in one call. Without
        // one, the load is handed over as the callback of the unload. Both ways mark the new scene
        // active.
        if (SceneHandler.TryGetScene(gameplayScene, out var current, includeSimilar: true))
            SceneHandler.ReplaceScene(current, gameplayScene, loadOptions: MarkActive);
        else
            SceneHandler.UnloadScene(gameplayScene, useStrictCompare: false, () => SceneHandler.LoadSingle(gameplayScene, MarkActive));

        static void MarkActive(SceneLoadSettings settings) => settings.markActive = true;
    }

    protected void ReloadScene_Ui() => SceneHandler.UnloadScene(uiScene, useStrictCompare: true, () => SceneHandler.LoadSingle(uiScene));

    /// <returns>Whether it was missing.</returns>
    private bool LoadUiIfMissing()
    {
        bool isMissing = !SceneHandler.IsSceneLoaded(uiScene);
        if (isMissing)
            ReloadScene_Ui();
        return isMissing;
    }
}
