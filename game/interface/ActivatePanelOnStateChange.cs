/// <summary>Keeps its object on in exactly one game state. The object must start on, or this never subscribes.</summary>
public class ActivatePanelOnStateChange : Component
{
    public GameState activatePanelOnState = GameState.Intro;

    public void OnStateChanged(GameState newState) => Owner.Switch(newState == activatePanelOnState);

    protected override void OnCreated() => Platform.Scenes.FindFirstActive<UiManager>()?.OnGameManagerGameStateChanged += OnStateChanged;
}
