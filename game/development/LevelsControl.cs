/// <summary>The control panel's level chooser.</summary>
public class LevelsControl : Component
{
    private ControlPanel? _controlPanel;
    private int _levelCounter;

    /// <summary>Never below 0.</summary>
    public int levelCounter { get => _levelCounter; set => _levelCounter = Math.Max(value, 0); }

    /// <summary>Stores the level index and restarts the level.</summary>
    public void ConfirmLevelLoad(int levelIndex)
    {
        levelCounter = levelIndex;
        InternalAppData.CurrentLevelIndex = levelCounter;
        GameManager.Require().RestartGame();
    }

    public void Reload() => ConfirmLevelLoad(InternalAppData.CurrentLevelIndex);

    protected override void OnCreated() => _controlPanel = Owner.FindUpwards<ControlPanel>();
}
