/// <summary>Searches the game's code modules for the relatives of a class.</summary>
public static class TypeExtensions
{
    /// <summary>The classes derived from a class or a class template; that one itself comes first, or is left out.</summary>
    public static IEnumerable<Type> GetSubclassTypesFromAllAssemblies(this Type ofType, bool includeReferenceType = true) =>
        Search(ofType, includeReferenceType, type => IsSubclassOfRawGeneric(type, ofType));

    /// <summary>The classes usable where the given one is expected; that one itself comes first, or is left out.</summary>
    public static IEnumerable<Type> GetSimilarTypesFromAllAssemblies(this Type ofType, bool includeReferenceType = true) =>
        Search(ofType, includeReferenceType, ofType.IsAssignableFrom);

    private static IEnumerable<Type> Search(Type ofType, bool includeReferenceType, Func<Type, bool> matches)
    {
        var found = AssemblyInfoProviders.GetRelevantTypes.Where(matches);
        return includeReferenceType ? found.OrderBy(type => type != ofType) : found.Where(type => type != ofType);
    }

    private static bool IsSubclassOfRawGeneric(Type? toCheck, Type generic)
    {
        for (; toCheck is not null && toCheck != typeof(object); toCheck = toCheck.BaseType)
        {
            if ((toCheck.IsGenericType ? toCheck.GetGenericTypeDefinition() : toCheck) == generic)
                return true;
        }
        return false;
    }
}
