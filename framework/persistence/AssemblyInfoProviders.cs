using System.Reflection;

/// <summary>The code modules that belong to the game, and what is in them. Nothing is cached.</summary>
public static class AssemblyInfoProviders
{
    public const string MAIN_ASSEMBLY_NAME = "Brenmoor.Game";

    public static Assembly GetMainAssembly => Assembly.Load(MAIN_ASSEMBLY_NAME);

    /// <summary>The modules that the main one references, then the main one, then the framework if still missing.</summary>
    public static List<Assembly> GetRelevantAssemblies
    {
        get
        {
            var main = GetMainAssembly;
            var framework = typeof(AssemblyInfoProviders).Assembly;
            List<Assembly> modules = [.. main.GetReferencedAssemblies().Select(Assembly.Load), main];
            if (!modules.Contains(framework))
                modules.Add(framework);
            return modules;
        }
    }

    public static IEnumerable<Type> GetRelevantTypes => GetRelevantAssemblies.SelectMany(module => module.GetTypes());

    public static IEnumerable<Type> GetRelevantTypesWithAttribute(Type attributeType) =>
        GetRelevantTypes.Where(type => Attribute.IsDefined(type, attributeType, inherit: true));

    /// <param name="methodsFlags">The kinds of method to look at; the default selects none.</param>
    public static IEnumerable<MethodInfo> GetRelevantMethodsWithAttribute(
        Type attributeType,
        BindingFlags methodsFlags = BindingFlags.Default) =>
        GetRelevantTypes.SelectMany(type => type.GetMethods(methodsFlags))
            .Where(method => Attribute.IsDefined(method, attributeType, inherit: true));
}
