using System.Diagnostics.CodeAnalysis;

/// <summary>Values of any class by key, kept for the run of the application.</summary>
public class LocalCache : PersistentBehaviour<LocalCache>
{
    private readonly Dictionary<string, object?> _valueCache = [];

    public static void SetValue<T>(string key, T newValue) => Instance.OrFail()._valueCache[key] = newValue;

    /// <summary>False when nothing is stored under the key, or something that is no <typeparamref name="T"/>.</summary>
    public static bool TryGetValue<T>(string key, [MaybeNullWhen(false)] out T cachedValue)
    {
        if (Instance.OrFail()._valueCache.GetValueOrDefault(key) is T value)
        {
            cachedValue = value;
            return true;
        }

        cachedValue = default;
        return false;
    }
}
