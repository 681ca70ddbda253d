/// <summary>
/// Writes the save document before every scene load, on a timer, on going to the background and at quit. The first scene
/// load overwrites the stored document before anything has read it, which loses nothing while no class is savable.
/// </summary>
/// <remarks>It starts before the scene service, so that the first loads already cause saves.</remarks>
[ExecutionOrder(-1)]
public class SaveHandler : PersistentBehaviour<SaveHandler>
{
    private static CancellationTokenSource? _autosaveCancelToken;

    public static SaveGameConfig? Config => ConfigHandler.FetchConfig<SaveGameConfig>();

    /// <summary>Every savable component, inactive ones included.</summary>
    public static List<ISavable> GetSaveables => [.. Platform.Scenes.AllComponents().OfType<ISavable>()];

    public static List<Pelko.DependencyBehaviour> GetSavablesAsDependencies => [.. GetSaveables.OfType<Pelko.DependencyBehaviour>()];

    private static bool HasNoSaveGame => InternalAppData.SaveGame.Length == 0;

    public static void ClearSaveGame() => InternalAppData.SaveGame = "";

    public void Save() => StartSaving();

    /// <summary>Applies the save document now, and tells every <see cref="IOnAfterLoad"/> at the end of the frame.</summary>
    public void Load()
    {
        ApplySavedVariables();
        this.WaitForFrames(StartLoading, 1);
    }

    protected override void OnFirstFrame()
    {
        SceneHandler.Instance.OrFail().OnLoadingStarted += Save;
        StartAutoSave();
    }

    protected override void OnPaused(bool pauseStatus)
    {
        if (pauseStatus)
            SaveAndEndAutoSave();
    }

    protected override void OnQuit() => SaveAndEndAutoSave();

    // Nothing starts the autosave again, not even coming back from the background.
    private static void SaveAndEndAutoSave()
    {
        StartSaving();
        _autosaveCancelToken?.Cancel();
    }

    private static void StartSaving()
    {
        var savables = GetSavablesAsDependencies;
        foreach (var savable in savables.OfType<IOnBeforeSave>())
            savable.OnBeforeSave();
        InternalAppData.SaveGame = SaveDocument.Write(savables);
    }

    private static void ApplySavedVariables()
    {
        if (!HasNoSaveGame)
            SaveDocument.Apply(InternalAppData.SaveGame, GetSavablesAsDependencies);
    }

    private static void StartLoading()
    {
        bool noSaveGame = HasNoSaveGame;
        foreach (var loader in Platform.Scenes.AllComponents().OfType<IOnAfterLoad>().ToList())
            loader.OnAfterLoad(noSaveGame);
    }

    private static void StartAutoSave()
    {
        _autosaveCancelToken = new CancellationTokenSource();
        AutoSave(_autosaveCancelToken.Token);
    }

    private static void AutoSave(CancellationToken token)
    {
        if (token.IsCancellationRequested || Config is not { } config)
            return;

        Platform.TimedTasks.After((int)(config.autoSaveInterval * 1000), SaveAndRepeat, token);

        void SaveAndRepeat()
        {
            if (Config is { logAutoSave: true })
                Log.Info("autosaving..");
            StartSaving();
            AutoSave(token);
        }
    }
}
