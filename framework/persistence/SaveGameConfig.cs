/// <summary>The settings of the save service.</summary>
public class SaveGameConfig : ConfigurationSO
{
    /// <summary>Seconds of real time between two autosaves.</summary>
    public float autoSaveInterval = 10;

    public bool logAutoSave;

    [EditorHeading("Editor Parameters")]
    public bool enabled = true;

    public bool autoStartGuidResolver = true;
    public float resolveGuidsFrequency = 5;

    protected override void OnValidate()
    {
        autoSaveInterval = float.MaxNumber(autoSaveInterval, 1);
        resolveGuidsFrequency = float.MaxNumber(resolveGuidsFrequency, 0.1f);
    }
}
