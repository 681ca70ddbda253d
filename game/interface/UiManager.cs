/// <summary>The service of the interface scene. It outlives the levels, binds itself to each, and restarts one that has ended.</summary>
public class UiManager : ServiceDependencyBehaviour<UiManager>
{
    private const float MoneyBarSeconds = 0.5f;

    [Dependency]
    public CurrencyManager dCurrencyManager = null!;

    [Dependency]
    public PlayerCharacter dPlayerCharacter = null!;

    public required SceneObject loadingPanel;

    /// <summary>The finish panel. It shows only when the next level takes longer to come than the panel does.</summary>
    public required SceneObject finishUiHolder;

    public required SceneObject outOfAmmoPanel;
    public required SceneObject moneyGainedBar;
    public required SceneObject nextLevelButton;
    public required SceneObject retryLevelButton;
    public required Label ammoCounterTxt;

    /// <summary>Its text holds replace tags around the number.</summary>
    public required Label inGameLevelTxt;

    public required Label coinsUI;
    public float onFinishEndedActivatePanelAfter = 2;
    public float minLoadingWaitTime = 2;
    public float gameAutoRestartDelay = 1;
    public required TutorialHand tutorialHandTemplate;

    /// <summary>Raised at the end of every re-bind.</summary>
    public Action? OnUiReinitialization;

    /// <summary>Relays the state of whichever game manager is the current one.</summary>
    public Action<GameState>? OnGameManagerGameStateChanged;

    private float loadingStartTime;

    /// <summary>Binds the interface to the current game manager.</summary>
    public void ReinitializeUI()
    {
        CancelDelayedCalls();
        gameManager.OnGameStateChanged += state => OnGameManagerGameStateChanged?.Invoke(state);
        gameManager.OnGameFinishEnded += FinishEnded;

        // The level's other services may not have registered yet.
        this.WaitForFrame(BindCounters);

        OnGameManagerGameStateChanged?.Invoke(gameManager.CurrentGameState);
        gameManager.OnGameFinished += OnWinGamePanel;
        finishUiHolder.Switch(false);
        Platform.Tweens.Play(new ScaleTween(moneyGainedBar.Transform, Vector3.Zero, MoneyBarSeconds)
        {
            Ease = Easing.OutBounce,
            Delay = gameAutoRestartDelay,
        });
        UpdateInGameLevelText();
        OnUiReinitialization?.Invoke();
    }

    public void ActivateLoadingPanel()
    {
        loadingStartTime = Platform.Clock.Time;
        ActivateLoadingPanel(true);
    }

    public void ActivateLoadingPanel(bool isActive) => loadingPanel.Switch(isActive);

    /// <summary>Hides the panel once it has been up for its minimum time.</summary>
    public void DeactivateLoadingPanel()
    {
        float rest = Math.Clamp(minLoadingWaitTime - (Platform.Clock.Time - loadingStartTime), 0, minLoadingWaitTime);
        Platform.TimedTasks.After((int)MathF.Round(rest * 1000), () => ActivateLoadingPanel(false));
    }

    public void ActivateOutOfAmmoPanel(bool active) => outOfAmmoPanel.Switch(active);

    public void UpdateAmmoCounter() => ammoCounterTxt.Text = $"{dPlayerCharacter.GetAmmoLeft}";

    public void OnCoinsUpdate(int oldVal, int newVal) => coinsUI.Text = newVal.ToShorthandMoney();

    public void UpdateInGameLevelText() => inGameLevelTxt.ChangeReplaceTagContent($"{InternalAppData.CurrentLevelIndex + 1L}");

    /// <summary>Schedules the restart, after a loss as after a win.</summary>
    public void OnWinGamePanel(GameOutcome outcome) => CallLater(nameof(RequestGameRestart), gameAutoRestartDelay);

    public void FinishEnded() => CallLater(nameof(ActivateFinishPanel), onFinishEndedActivatePanelAfter);

    public void ActivateFinishPanel()
    {
        finishUiHolder.Switch(true);
        moneyGainedBar.Transform.LocalScale = Vector3.Zero;
        Platform.Tweens.Play(new ScaleTween(moneyGainedBar.Transform, Vector3.One, MoneyBarSeconds) { Ease = Easing.InBounce });
        nextLevelButton.Switch(false);
        retryLevelButton.Switch(false);
        DelayButtons(0);
    }

    public void DelayButtons(float duration)
    {
        StartRoutine(ShowLater(retryLevelButton));
        StartRoutine(ShowLater(nextLevelButton));

        IEnumerator<Wait> ShowLater(SceneObject button)
        {
            yield return Wait.Seconds(duration);
            button.Switch(true);
        }
    }

    public void RequestGameStart() => gameManager.StartGame();

    public void RequestGameRestart() => gameManager.RestartGame();

    /// <summary>The same as a restart: a victory has already advanced the stored level.</summary>
    public void RequestProgressToNextLevel() => gameManager.RestartGame();

    /// <summary>Does nothing: the sound cannot be switched off.</summary>
    public void ToggleAudioButton() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        var scenes = SceneHandler.Instance.OrFail();
        scenes.OnLoadingStarted += ActivateLoadingPanel;
        scenes.OnLoadingFinished += DeactivateLoadingPanel;
    }

    protected override void OnFirstFrame()
    {
        // Made without a parent, the hand joins the gameplay scene and goes with the first level.
        if (InternalAppData.CurrentLevelIndex == 0)
            Template.Copy(tutorialHandTemplate);
    }

    protected override void OnReassignedGameManager() => ReinitializeUI();

    private void BindCounters()
    {
        dCurrencyManager.AddMoneyChangeListener(OnCoinsUpdate);
        dPlayerCharacter.OnAmmoUpdated += UpdateAmmoCounter;
        UpdateAmmoCounter();
    }
}
