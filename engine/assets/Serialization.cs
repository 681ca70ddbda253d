/*
 * Walks content depth first, calling one hook on what it finds. A scene object only passes the
 * visit on, to its components and then its children; other content has its field values called
 * before itself. Those fields are found by reflection and cached by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brenmoor.Engine;

/// <summary>Delivers the serialisation callbacks.</summary>
internal static class Serialization
{
    /// <summary>
    /// DeclaredOnly keeps an inherited public field from being listed again at each level of the
    /// climb through the base types.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> HookedFields = [];

    public static void Store(object content) => Visit(content, static hooks => hooks.OnBeforeSerialize());

    public static void Restore(object content) => Visit(content, static hooks => hooks.OnAfterDeserialize());

    private static void Visit(object content, Action<ISerializationHooks> callback)
    {
        if (content is SceneObject sceneObject)
        {
            foreach (var component in sceneObject.Components)
                Visit(component, callback);
            foreach (var child in sceneObject.Transform.ChildList)
                Visit(child.Owner, callback);
            return;
        }

        foreach (var field in HookedFields.GetOrAdd(content.GetType(), FindHookedFields))
        {
            // Components and assets in fields are references: they get their callbacks where they live.
            if (field.GetValue(content) is ISerializationHooks value and not (Component or DataAsset))
                Guard.Run(callback, value, content);
        }
        if (content is ISerializationHooks hooks)
            Guard.Run(callback, hooks, content);
    }

    /// <summary>
    /// Climbs because reflection on a derived type leaves out its bases' private fields.
    /// </summary>
    private static FieldInfo[] FindHookedFields(Type? type) => type is null
        ? []
        : [.. type.GetFields(OwnFields).Where(HasHooks), .. FindHookedFields(type.BaseType)];

    /// <summary>
    /// Goes by the declared type: a field declared as object is passed over, whatever it holds.
    /// </summary>
    private static bool HasHooks(FieldInfo field) => field.FieldType.IsAssignableTo(typeof(ISerializationHooks));
}
