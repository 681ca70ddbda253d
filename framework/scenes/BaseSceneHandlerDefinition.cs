/// <summary>The data asset that a game derives to say which scenes to load, and when.</summary>
public abstract class BaseSceneHandlerDefinition : DataAsset
{
    /// <summary>Called by the scene service at its first frame.</summary>
    public virtual void InitializeSceneHandler() { }

    /// <summary>Called right after <see cref="InitializeSceneHandler"/>.</summary>
    public virtual void OnGameStarted() { }

    public virtual void RestartGame() { }

    public virtual void LoadDefaultScenes(bool ignoreUIScene = false) { }
}
