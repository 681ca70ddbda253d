/*
 * Finds the marked static methods of the given assemblies by reflection and runs those whose
 * moment matches; World.Start calls it once per moment, before the first scene opens.
 */
using System.Reflection;

namespace Brenmoor.Engine;

/// <summary>Marks a static, parameterless method that every world calls once at the given moment.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunAtStartupAttribute(StartupMoment moment) : Attribute
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public StartupMoment Moment => moment;

    internal static void RunAll(IEnumerable<Assembly> modules, StartupMoment moment)
    {
        var methods = modules
            .SelectMany(module => module.GetTypes())
            .SelectMany(type => type.GetMethods(StaticMethods))
            .Where(method => method.GetCustomAttribute<RunAtStartupAttribute>()?.Moment == moment);
        // Each method must fit Action: no parameters, no result. Guard logs an exception thrown
        // inside one, and the next still runs.
        foreach (var method in methods)
            Guard.Run(method.CreateDelegate<Action>());
    }
}
