/// <summary>Sets the icons of the sound button, which always shows the disabled one.</summary>
public class AudioButtonUI : Component
{
    public required SceneObject activeIcon;
    public required SceneObject disabledIcon;

    public void UpdateIconState()
    {
        activeIcon.Switch(false);
        disabledIcon.Switch(true);
    }

    protected override void OnFirstFrame() => UpdateIconState();
}
