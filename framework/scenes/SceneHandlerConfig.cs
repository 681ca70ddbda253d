/// <summary>The settings of the scene service.</summary>
public class SceneHandlerConfig : ConfigurationSO
{
    [Scene]
    public string bootScene = "";

    /// <summary>What the service hands control to at its first frame.</summary>
    public BaseSceneHandlerDefinition? definition;

    public bool reloadOnStartup = true;

    [EditorHeading("Editor Parameters")]
    public bool reloadOnStartupEditor = true;
}
