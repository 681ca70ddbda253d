/// <summary>The scene service: loads, replaces, unloads and finds scenes, and starts the game at its first frame.</summary>
public class SceneHandler : PersistentBehaviour<SceneHandler>
{
    // Every load that has been started and that its monitor has not yet released.
    private static readonly List<SceneOperation> activeOperations = [];

    /// <summary>Raised once for every scene, before its load is requested.</summary>
    public event Action? OnLoadingStarted;

    /// <summary>Raised when the last pending load is released, before it activates; so not once for every start.</summary>
    public event Action? OnLoadingFinished;

    public static SceneHandlerConfig? Config => ConfigHandler.FetchConfig<SceneHandlerConfig>();

    public static IEnumerable<Scene> getSceneIterator =>
        IteratorExtensions.IterateOver(index => Platform.Scenes[index], Platform.Scenes.Count);

    private static SceneHandler Service => Instance.OrFail();

    /// <summary>Loads one scene. Outside play nothing is loaded and the answer is null.</summary>
    public static SingleSceneLoadHandle? LoadSingle(string sceneName, Action<SceneLoadSettings>? loadOptions = null) =>
        Load([sceneName], loadOptions, manualActivation => new SingleSceneLoadHandle(manualActivation));

    /// <summary>Loads several scenes that activate together. Outside play nothing is loaded and the answer is null.</summary>
    public static SceneLoadHandle? LoadGroup(Action<SceneLoadSettings>? loadOptions, params string[] scenes) =>
        Load(scenes, loadOptions, manualActivation => new GroupSceneLoadHandle(manualActivation));

    /// <summary>Unloads a scene once a fresh one is ready to take its place. The options must not ask for manual activation.</summary>
    public static void ReplaceScene(
        Scene toReplace, string replaceWith, Action? onComplete = null, Action<SceneLoadSettings>? loadOptions = null) =>
        Service.StartRoutine(ReplaceSceneEnumerator(toReplace, replaceWith, onComplete, loadOptions));

    /// <summary>
    /// Unloads the first matching scene; when none matches, <paramref name="onUnload"/> runs at once and the answer is
    /// null.
    /// </summary>
    /// <param name="useStrictCompare">Despite the name, true matches any name that contains the given one; false only the exact name.</param>
    public static SceneOperation? UnloadScene(string sceneName, bool useStrictCompare = true, Action? onUnload = null) =>
        TryGetScene(sceneName, out var scene, useStrictCompare, onUnload) ? UnloadScene(scene, useStrictCompare, onUnload) : null;

    /// <inheritdoc cref="UnloadScene(string, bool, Action?)"/>
    public static SceneOperation? UnloadScene(Scene scene, bool useStrictCompare = true, Action? onUnload = null)
    {
        if (!IsSceneLoaded(scene.Name, useStrictCompare))
        {
            onUnload?.Invoke();
            return null;
        }

        var operation = Platform.Scenes.Unload(scene);
        operation.Completed += onUnload;
        return operation;
    }

    /// <param name="includeSimilar">Also match a name that merely contains the given one.</param>
    public static bool TryGetScene(string sceneName, out Scene outScene, bool includeSimilar = false, Action? onFailed = null)
    {
        bool found = TryGetFirst(
            name => includeSimilar ? name.Contains(sceneName, StringComparison.Ordinal) : name == sceneName,
            out outScene);
        if (!found)
            onFailed?.Invoke();
        return found;
    }

    public static bool TryGetScene(IReadOnlyList<string> fromScenes, out Scene outScene) => TryGetFirst(fromScenes.Contains, out outScene);

    /// <summary>Whether such a scene is listed, which it is from the request of its load.</summary>
    public static bool IsSceneLoaded(string sceneName, bool includeSimilar = false) => TryGetScene(sceneName, out _, includeSimilar);

    public static void MarkSceneActive(Scene scene) => Platform.Scenes.Active = scene;

    public static void MarkSceneActiveByName(string scene) => MarkSceneActive(GetSceneByName(scene));

    public static Scene GetSceneByName(string sceneName) => Platform.Scenes.FindByName(sceneName);

    public static bool CheckScenePresentInBuildSettings(Scene scene) => scene.BuildIndex != -1;

    /// <summary>The road of every load: announce it, request it, and hold it until it is ready and its gate is open.</summary>
    public static void LoadScene_Runtime(string sceneName, SceneLoadSettings loadSettings, SceneLoadHandle handle)
    {
        if (!loadSettings.allowDuplicates && IsSceneLoaded(sceneName))
            return;

        Service.OnLoadingStarted?.Invoke();
        var operation = Platform.Scenes.Load(sceneName, loadSettings.loadMode);
        activeOperations.Add(operation);
        handle.AddOperation(operation);
        operation.Completed += () =>
        {
            if (loadSettings.markActive)
                MarkSceneActive(operation.Scene);
            loadSettings.onLoadComplete?.Invoke();
        };
        Service.StartRoutine(Service.MonitorLoadScene(operation, handle));
    }

    /// <summary>Does nothing: scenes are loaded only in play.</summary>
    public static void LoadScene_Editor(string sceneName, SceneLoadSettings loadSettings) { }

    /// <summary>Lets every pending load activate. Each stays pending until its gate opens.</summary>
    public void ReleaseAllOperations() => activeOperations.ForEach(AsyncOperationExtensions.AllowActivation);

    protected override void OnFirstFrame()
    {
        if (InitializeDefinition())
            Config?.definition?.OnGameStarted();
    }

    [RunAtStartup(StartupMoment.BeforeSplashScreen)]
    private static void ForgetEarlierRun() => activeOperations.Clear();

    private static bool InitializeDefinition()
    {
        // A missing configuration has been reported by the look-up.
        if (Config is not { } config)
            return false;

        if (config.definition is null)
        {
            Log.Error("The scene configuration names no definition, so no scene is loaded.", config);
            return false;
        }

        config.definition.InitializeSceneHandler();
        return true;
    }

    private static THandle? Load<THandle>(string[] scenes, Action<SceneLoadSettings>? loadOptions, Func<bool, THandle> makeHandle)
        where THandle : SceneLoadHandle
    {
        var settings = new SceneLoadSettings();
        loadOptions?.Invoke(settings);
        if (!World.IsPlaying)
            return null;

        var handle = makeHandle(settings.manualActivation);
        foreach (string sceneName in scenes)
            LoadScene_Runtime(sceneName, settings, handle);
        return handle;
    }

    private static bool TryGetFirst(Func<string, bool> nameMatches, out Scene scene)
    {
        scene = getSceneIterator.FirstOrDefault(listed => nameMatches(listed.Name), Scene.None);
        return scene.Name.Length > 0;
    }

    private static IEnumerator<Wait> ReplaceSceneEnumerator(
        Scene toReplace, string replaceWith, Action? onComplete, Action<SceneLoadSettings>? loadOptions)
    {
        var unload = UnloadScene(toReplace);
        var load = LoadSingle(replaceWith, loadOptions + (settings => settings.allowDuplicates = true));
        if (load is null)
            yield break;

        unload?.AllowActivation = false;
        load.SetActivation(false);
        yield return Wait.Until(load.IsReady);

        if (unload is not null)
        {
            unload.AllowActivation = true;
            yield return Wait.Until(unload.IsReadyForActivation);
        }

        load.SetActivation(true);
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> MonitorLoadScene(SceneOperation operation, SceneLoadHandle handle)
    {
        // A refused load has nothing to hold, so it neither waits for the gate nor releases the rest of its group.
        bool isRefused = !operation.Scene.IsValid;
        handle.SetActivation(false);
        yield return Wait.Until(() => isRefused || (handle.IsReady() && handle.GetCancellationToken.IsCancellationRequested));

        if (!isRefused)
            handle.SetActivation(true);
        activeOperations.Remove(operation);
        if (activeOperations.Count == 0)
            OnLoadingFinished?.Invoke();
    }
}
