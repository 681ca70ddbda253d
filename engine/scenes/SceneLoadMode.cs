namespace Brenmoor.Engine;

public enum SceneLoadMode
{
    /// <summary>The scene joins those that are loaded.</summary>
    Additive,

    /// <summary>The scene replaces all that are loaded.</summary>
    Single,
}
