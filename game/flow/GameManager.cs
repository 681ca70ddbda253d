/// <summary>Owns the state of one run and announces its start, its end and its outcome. Every level has a new one.</summary>
public class GameManager : ServiceDependencyBehaviour<GameManager>
{
    [Dependency]
    public CustomCameraController dCameraController = null!;

    public readonly ObservableValue<bool> playersTurnStartedOrEnded = new();

    /// <summary>Raised before the state becomes <see cref="GameState.InGame"/>.</summary>
    public Action? OnGameStarted;

    /// <summary>Raised by every <see cref="WinGame"/> and <see cref="LoseGame"/>, also after the run is over.</summary>
    public Action? OnGameFinishEnded;

    public Action? OnPlayerCongratulated;
    public Action<GameState>? OnGameStateChanged;

    /// <summary>Raised once, when the run ends.</summary>
    public Action<GameOutcome>? OnGameFinished;

    public Action<Vector3>? OnPlayerFired;

    [ReadOnly]
    protected GameState _currentGameState = GameState.Intro;

    [ReadOnly]
    protected GameOutcome _currentGameOutcome = GameOutcome.Undefined;

    private int lastLoadedLevel;
    private bool isBeingReplaced;

    public GameState CurrentGameState { get => _currentGameState; protected set => _currentGameState = value; }
    public bool GameIsActive => _currentGameState == GameState.InGame;
    public Camera GetMainCamera => dCameraController.GetActualCamera;
    public BrenmoorSceneDefinition? sceneHandlerDefinition => (BrenmoorSceneDefinition?)SceneHandler.Config?.definition;

    /// <summary>Starts the run, whatever the state.</summary>
    public void StartGame()
    {
        OnGameStarted?.Invoke();
        UpdateGameState(GameState.InGame);
    }

    public void WinGame()
    {
        OnGameWin();
        OnGameFinishEnded?.Invoke();
    }

    public void LoseGame()
    {
        OnGameLose();
        OnGameFinishEnded?.Invoke();
    }

    public void GameFinishEnded()
    {
        if (_currentGameOutcome == GameOutcome.Victory)
            CongratulatePlayer();
        OnGameFinishEnded?.Invoke();
    }

    public void TriggerOnPlayerFired(Vector3 landPoint) => OnPlayerFired?.Invoke(landPoint);

    /// <summary>Has the gameplay scene replaced by a fresh copy. A second request is ignored: it would load a second copy.</summary>
    public void RestartGame()
    {
        if (isBeingReplaced)
            return;

        Platform.Tweens.StopAll();
        sceneHandlerDefinition.OrFail().RestartGame();
        isBeingReplaced = true;
    }

    /// <summary>Does nothing; money is the business of <see cref="CurrencyManager"/>.</summary>
    public void AddCoins(int coins) { }

    protected override void OnFirstFrame()
    {
        UpdateGameState(GameState.Intro);
        lastLoadedLevel = InternalAppData.CurrentLevelIndex;
        OnGameStarted += ReportLevelStarted;
        OnGameFinished += ReportLevelFinished;
    }

    protected void UpdateGameState(GameState newState)
    {
        CurrentGameState = newState;
        SyncTimeScaleWithState();
        OnGameStateChanged?.Invoke(CurrentGameState);
    }

    protected void SyncTimeScaleWithState()
    {
        if (CurrentGameState != GameState.Intro)
            Platform.Clock.TimeScale = 1;
    }

    /// <summary>Ends the run, unless it is over. A victory advances the stored level.</summary>
    protected void FinishGameWithOutcome(GameOutcome outcome)
    {
        if (CurrentGameState == GameState.GameOver)
            return;

        _currentGameOutcome = outcome;
        if (outcome == GameOutcome.Victory)
            InternalAppData.CurrentLevelIndex = int.CreateSaturating(InternalAppData.CurrentLevelIndex + 1L);
        UpdateGameState(GameState.GameOver);
        OnGameFinished?.Invoke(outcome);
    }

    protected void OnGameWin() => FinishGameWithOutcome(GameOutcome.Victory);

    protected void OnGameLose() => FinishGameWithOutcome(GameOutcome.Defeat);

    protected void CongratulatePlayer() => OnPlayerCongratulated?.Invoke();

    /// <summary>Does nothing: the game has no cheats.</summary>
    protected void Cheats() { }

    private void ReportLevelStarted()
    {
        Log.Info($"Level index {lastLoadedLevel} has started.");
        Platform.Analytics.ReportLevelStarted($"{lastLoadedLevel}");
    }

    private void ReportLevelFinished(GameOutcome outcome)
    {
        float score = DestructTerrain.Require().AverageColorOfSplat();
        Log.Info(FormattableString.Invariant($"Level index {lastLoadedLevel} has finished with {score:0.0}% of the ground dug."));
        Platform.Analytics.ReportLevelFinished(lastLoadedLevel != InternalAppData.CurrentLevelIndex, score, $"{lastLoadedLevel}");
    }
}
