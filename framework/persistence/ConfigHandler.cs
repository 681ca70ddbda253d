using System.Reflection;

/// <summary>Finds the one configuration asset of a class and keeps it for the rest of the run.</summary>
public static class ConfigHandler
{
    public const string RESOURCE_FOLDER = "Configurations/";

    private static readonly Dictionary<Type, ConfigurationSO> configLookup = [];

    /// <summary>The asset, or null after an error in the log.</summary>
    public static T? FetchConfig<T>()
        where T : ConfigurationSO => FetchConfig_Player<T>();

    /// <summary>As <see cref="FetchConfig{T}"/>, for a class known only at run time.</summary>
    public static ConfigurationSO? FetchConfigWithType(Type configType) =>
        configLookup.GetValueOrDefault(configType)
        ?? (ConfigurationSO?)typeof(ConfigHandler).GetMethod(nameof(FetchConfig))
            ?.MakeGenericMethod(configType).Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);

    private static T? FetchConfig_Player<T>()
        where T : ConfigurationSO
    {
        if (configLookup.TryGetValue(typeof(T), out var known))
            return (T)known;

        var found = Platform.Assets.LoadAll<T>(RESOURCE_FOLDER);
        if (found.Count == 0)
        {
            Log.Error($"Could not load configuration of type `{typeof(T).Name}`");
            return null;
        }

        if (found.Count > 1)
            Log.Error($"Multiple configuration files found of type `{typeof(T).Name}`. To avoid potential problems, please all instances other than just one.");
        configLookup[typeof(T)] = found[0];
        return found[0];
    }

    [RunAtStartup(StartupMoment.BeforeSplashScreen)]
    private static void InitializeOnLaunch() => configLookup.Clear();
}
