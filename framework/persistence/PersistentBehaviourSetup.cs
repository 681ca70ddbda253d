/*
 * Collects the subclasses of PersistentBehaviour at start-up, drops those marked to be ignored,
 * and creates a scene-independent object with one service for each. The classes are known only at
 * run time, so the generic creation method is closed over each type by reflection.
 */
using System.Reflection;

/// <summary>Creates one service of every <see cref="PersistentBehaviour{T}"/> class before the first scene loads.</summary>
public static class PersistentBehaviourSetup
{
    /// <summary>Creates the candidates in order; a failure ends the pass at that class.</summary>
    internal static void CreateServices(IEnumerable<Type> candidates)
    {
        var classes = candidates.Where(type => !type.IsDefined(typeof(IgnorePersistenceAttribute), inherit: true)).ToList();
        var create = typeof(PersistentBehaviourSetup)
            .GetMethod(nameof(CreatePersistentInstance), BindingFlags.Static | BindingFlags.NonPublic);
        if (create is null)
        {
            Log.Error("CreatePersistentInstance - method not found!");
            return;
        }

        // Exceptions arrive unwrapped and end the loop. A class without a public parameterless
        // constructor already fails in MakeGenericMethod.
        foreach (var type in classes)
            create.MakeGenericMethod(type).Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    [RunAtStartup(StartupMoment.BeforeFirstScene)]
    private static void CreatePersistentScripts() =>
        CreateServices(typeof(PersistentBehaviour<>).GetSubclassTypesFromAllAssemblies(includeReferenceType: false));

    private static T CreatePersistentInstance<T>()
        where T : PersistentBehaviour<T>, new()
    {
        var holder = SceneObject.Create("-" + typeof(T).Name);
        holder.MakeSceneIndependent();
        var service = holder.Add(new T());
        // This call sets Instance, so an override must call the base or Instance stays null.
        service.OnInstanceCreated(service);
        return service;
    }
}
