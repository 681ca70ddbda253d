/// <summary>The developers' panel. In play it removes itself, and all under it, before it is ever drawn.</summary>
public class ControlPanel : DependencyBehaviour
{
    public required Transform controlPanelRect;

    [EditorHeading("Properties")]
    public float controlPanelToggleDuration = 0.5f;

    public void InitializeControlPanel() => ToggleControlPanel(false, 0);

    /// <summary>Switches the panel to the given state, or to the other one. The duration has no effect.</summary>
    public void ToggleControlPanel(bool? activeOverride = null, float? durationOverride = null) =>
        controlPanelRect.Owner.Switch(activeOverride ?? !controlPanelRect.Owner.IsSwitchedOn);

    public void ToggleControlPanelButton() => ToggleControlPanel();

    public void DeleteAllPreferencesButton() => Platform.Preferences.DeleteAll();

    protected override void OnFirstFrame() => Owner.Destroy();
}
