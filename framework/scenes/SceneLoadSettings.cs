/// <summary>The options of one load call.</summary>
public class SceneLoadSettings
{
    /// <summary>Makes the scene the active one when its load completes.</summary>
    public bool markActive;

    /// <summary>Loads even when a scene of exactly this name is listed.</summary>
    public bool allowDuplicates;

    /// <summary>Holds the load until <see cref="SceneLoadHandle.Activate"/> is called.</summary>
    public bool manualActivation;

    /// <summary>Runs once for each scene, after it has activated.</summary>
    public Action? onLoadComplete;

    public SceneLoadMode loadMode = SceneLoadMode.Additive;
}
