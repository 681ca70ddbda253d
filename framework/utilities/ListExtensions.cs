/// <summary>Random picks from lists and dictionaries; picking from an empty one is an out-of-range error.</summary>
public static class ListExtensions
{
    public static T GetRandomElement<T>(this IList<T> list) => list[RandomIndex(list.Count)];

    public static TKey GetRandomKey<TKey, TVal>(this IDictionary<TKey, TVal> dictionary) => dictionary.GetRandomKeyValuePair().Key;

    public static TVal GetRandomValue<TKey, TVal>(this IDictionary<TKey, TVal> dictionary) => dictionary.GetRandomKeyValuePair().Value;

    public static KeyValuePair<TKey, TVal> GetRandomKeyValuePair<TKey, TVal>(this IDictionary<TKey, TVal> dictionary) =>
        dictionary.ElementAt(RandomIndex(dictionary.Count));

    /// <summary>A new list in random order. It does not use the seeded random source, so it cannot be repeated.</summary>
    public static List<T> Shuffle<T>(this IList<T> list) => [.. list.OrderBy(_ => Guid.NewGuid())];

    private static int RandomIndex(int count)
    {
        ArgumentOutOfRangeException.ThrowIfZero(count);
        return Platform.Random.NextInt(0, count);
    }
}
