namespace Pelko;

/// <summary>A dependent that registers itself as a service at its creation hook.</summary>
[ExecutionOrder(-1)]
public abstract class ServiceDependencyBehaviour<T> : DependencyBehaviour, IDependencyService
    where T : class
{
    /// <summary>The registered <typeparamref name="T"/>, or null.</summary>
    public static T? Acquire() => DependencyManager.GetDependency<T>();

    protected override void OnCreated() => AutoRegisterService();

    private void AutoRegisterService() => DependencyManager.SetDependency(this);
}
