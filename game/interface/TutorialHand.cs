/// <summary>The first level's hint: once the level has started it asks for a press and, while pressed, for a drag.</summary>
public class TutorialHand : Component
{
    public required SceneObject pleasePressObj;
    public required SceneObject moveAroundObj;

    private bool isMousePressed;
    private bool isActive;

    protected override void OnFirstFrame()
    {
        moveAroundObj.Switch(false);
        pleasePressObj.Switch(false);
        Pelko.DependencyManager.GetDependency<GameManager>()?.OnGameStarted += () => isActive = true;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        isMousePressed = Platform.Pointer.IsHeld;
        var (shown, hidden) = isMousePressed ? (moveAroundObj, pleasePressObj) : (pleasePressObj, moveAroundObj);
        if (shown.IsSwitchedOn)
            return;

        shown.Switch(true);
        hidden.Switch(false);
    }
}
