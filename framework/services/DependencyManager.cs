using System.Diagnostics.CodeAnalysis;

namespace Pelko;

/// <summary>The service registry: one service of each concrete class, and the callbacks that wait for them.</summary>
public class DependencyManager : PersistentBehaviour<DependencyManager>
{
    private static readonly ServiceCaller DoNothing = _ => { };

    // A service stays listed after its scene has gone, until another of its class takes its place.
    private readonly List<IDependencyService> services = [];
    private readonly Dictionary<Type, ServiceCaller> listeners = [];

    public delegate void ServiceCaller(IDependencyService service);

    public List<IDependencyService> GetServices => services;

    private static DependencyManager Registry => Instance.OrFail();

    /// <summary>Registers or replaces a service, then calls the callbacks filed under exactly its class.</summary>
    public static void SetDependency(IDependencyService dependencyService)
    {
        ArgumentNullException.ThrowIfNull(dependencyService);
        if (ContainsDependency(dependencyService, out int atIndex))
            Registry.services[atIndex] = dependencyService;
        else
            Registry.services.Add(dependencyService);

        var key = dependencyService.GetType();
        AddListenerIfNotPresentForType(key);
        Registry.listeners[key](dependencyService);
    }

    /// <summary>Finds a service that is an instance of the class and, found or not, subscribes the callback under that class.</summary>
    public static bool TryGetDependencyFromType(
        Type type,
        ServiceCaller onReassign,
        [NotNullWhen(true)] out IDependencyService? returnedService)
    {
        returnedService = Registry.services.Find(type.IsInstanceOfType);
        AddListenerIfNotPresentForType(type);
        Registry.listeners[type] += onReassign;
        return returnedService is not null;
    }

    /// <summary>The first registered service that is a <typeparamref name="T"/>, or null.</summary>
    public static T? GetDependency<T>()
        where T : class => Registry.services.Find(static service => service is T) as T;

    /// <summary>Removes the listed service of the same concrete class; its callbacks stay.</summary>
    public static void ClearDependency(IDependencyService dependencyService)
    {
        if (ContainsDependency(dependencyService, out int atIndex))
            Registry.services.RemoveAt(atIndex);
    }

    public static void ClearAllDependenciesAndCallers()
    {
        Registry.services.Clear();
        Registry.listeners.Clear();
    }

    /// <summary>Forgets a destroyed dependent's callback, which would otherwise keep its whole level in memory.</summary>
    internal static void DropListener(Type type, ServiceCaller onReassign)
    {
        if (Instance is { } registry && registry.listeners.TryGetValue(type, out var caller))
            registry.listeners[type] = caller - onReassign ?? DoNothing;
    }

    protected override void OnCreated()
    {
        if (Instance is null || Instance == this)
            return;

        Log.Info($"More than one instance of {typeof(DependencyManager).FullName} has been detected!", Owner);
        Owner.Destroy();
    }

    private static bool ContainsDependency(IDependencyService dependencyService, out int atIndex)
    {
        atIndex = Registry.services.FindIndex(listed => listed.GetType() == dependencyService.GetType());
        return atIndex >= 0;
    }

    private static void AddListenerIfNotPresentForType(Type type) => Registry.listeners.TryAdd(type, DoNothing);
}
