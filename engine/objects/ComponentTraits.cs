/*
 * Caches, per component class, its attributes and which hooks it overrides. Each Component fetches
 * its traits on construction, and AttachTo calls CheckPlacement before setting the owner, so a
 * refused component stays unattached.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brenmoor.Engine;

/// <summary>What reflection says about a component class, asked once per class.</summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = [];

    private readonly Type type;
    private readonly Type? requiredSibling;
    private readonly bool isOnePerObject;

    private ComponentTraits(Type type)
    {
        this.type = type;
        requiredSibling = type.GetCustomAttribute<NeedsSiblingAttribute>()?.Sibling;
        isOnePerObject = type.IsDefined(typeof(OnePerObjectAttribute));
        ExecutionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        HasFrameUpdate = Overrides(nameof(Component.OnFrame));
        HasPhysicsStep = Overrides(nameof(Component.OnPhysicsStep));
    }

    public int ExecutionOrder { get; }
    public bool HasFrameUpdate { get; }
    public bool HasPhysicsStep { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(type));

    public void CheckPlacement(SceneObject sceneObject)
    {
        // The required sibling must already be on the object, so the order of adding matters; a
        // subclass of it will do.
        if (requiredSibling is not null && !sceneObject.Components.Any(requiredSibling.IsInstanceOfType))
            throw new InvalidOperationException($"{sceneObject} needs a {requiredSibling.Name} before it can take a {type.Name}.");
        // An existing component of a derived class also blocks this one; one of a base class does
        // not.
        if (isOnePerObject && sceneObject.Components.Any(type.IsInstanceOfType))
            throw new InvalidOperationException($"{sceneObject} already has a {type.Name}.");
    }

    /// <summary>
    /// GetMethod finds the most derived version, so Component is the declaring type only when no
    /// subclass overrides the hook.
    /// </summary>
    private bool Overrides(string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
