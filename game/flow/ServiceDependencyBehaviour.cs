/// <summary>A game dependent that registers itself as a service at its creation hook.</summary>
[ExecutionOrder(-1)]
public abstract class ServiceDependencyBehaviour<T> : DependencyBehaviour, IDependencyService
    where T : class
{
    /// <summary>The registered <typeparamref name="T"/>, or null. It may belong to a level that has gone.</summary>
    public static T? Acquire() => Pelko.DependencyManager.GetDependency<T>();

    /// <summary>As <see cref="Acquire"/>, for callers that cannot go on without the service.</summary>
    internal static T Require() => Acquire() ?? throw new MissingObjectException(typeof(T));

    protected override void OnCreated() => AutoRegisterService();

    private void AutoRegisterService() => Pelko.DependencyManager.SetDependency(this);
}
