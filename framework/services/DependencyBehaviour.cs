using System.Reflection;

namespace Pelko;

/// <summary>
/// A component whose <see cref="DependencyAttribute"/> fields are filled at its first enable and at every later
/// registration.
/// </summary>
public abstract class DependencyBehaviour : Component, ISerializationHooks
{
    private readonly Dictionary<FieldInfo, DependencyManager.ServiceCaller> callbacks = [];

    [ReadOnly]
    private string guid = "";

    private bool dependenciesRegistered;

    /// <summary>The identity under which the save system keeps this component's fields.</summary>
    public string GUID => guid;

    /// <summary>Does nothing on a template, which has no identity.</summary>
    public virtual void SetGUID(string newGuid)
    {
        if (Owner.Scene.IsValid)
            guid = newGuid;
    }

    public virtual void ClearGUID() => guid = "";

    public virtual void OnBeforeSerialize()
    {
        if (!Owner.Scene.IsValid)
            ClearGUID();
    }

    public virtual void OnAfterDeserialize() { }

    protected override void OnEnabled()
    {
        if (dependenciesRegistered)
            return;

        SetDependencies();
        dependenciesRegistered = true;
    }

    /// <summary>Runs after any field has been filled and its hook has run.</summary>
    protected virtual void OnDependencyReassigned(IDependencyService newService) { }

    /// <summary>Subscribes every marked field, the class's own before the inherited ones, and fills those whose service is there.</summary>
    protected virtual void SetDependencies()
    {
        foreach (var field in MarkedFields<DependencyAttribute>.Of(GetType()))
        {
            // The hook of an earlier field may have destroyed this component.
            if (!IsAlive)
                return;

            // An injection that failed runs again, and must not leave the field two callbacks.
            if (callbacks.TryGetValue(field, out var earlier))
                DependencyManager.DropListener(field.FieldType, earlier);

            var reassign = callbacks[field] = service => Reassign(field, service);
            Destroyed += () => DependencyManager.DropListener(field.FieldType, reassign);
            if (DependencyManager.TryGetDependencyFromType(field.FieldType, reassign, out var found))
                reassign(found);
        }
    }

    /// <summary>Calls the hook that the field's marker names, if the class has such a method.</summary>
    protected virtual void InvokeReassignMethod(Type type, FieldInfo field)
    {
        if (field.GetCustomAttribute<DependencyAttribute>()?.hook is not { Length: > 0 } hook)
            return;

        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
            ?.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    // A registration that is under way still calls a callback that has been dropped meanwhile.
    private void Reassign(FieldInfo field, IDependencyService service)
    {
        if (!IsAlive)
            return;

        field.SetValue(this, service);
        InvokeReassignMethod(GetType(), field);
        if (IsAlive)
            OnDependencyReassigned(service);
    }
}
