using System.Reflection;

/// <summary>The instance fields of a class that carry a marker, found once per class.</summary>
internal static class MarkedFields<TMarker>
    where TMarker : Attribute
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Known = [];

    /// <summary>The class's own in declaration order, then each base's, nearest first, without the bases' private ones.</summary>
    public static FieldInfo[] Of(Type type)
    {
        if (Known.TryGetValue(type, out var known))
            return known;

        var own = type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(TMarker))).OrderBy(field => field.MetadataToken);
        var inherited = type.BaseType is null ? [] : Of(type.BaseType).Where(field => !field.IsPrivate);
        return Known[type] = [.. own, .. inherited];
    }
}
