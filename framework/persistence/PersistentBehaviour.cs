/// <summary>The base of a service that is created before the first scene and lives for the whole run.</summary>
/// <typeparam name="T">The derived class itself.</typeparam>
public abstract class PersistentBehaviour<T> : Component
    where T : PersistentBehaviour<T>
{
    protected static T? _instance;

    /// <summary>The service; still null inside its own creation hook.</summary>
    public static T? Instance => _instance;

    public virtual void OnInstanceCreated(T createdInstance) => _instance = createdInstance;

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
