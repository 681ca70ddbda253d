using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>A map that content can store: it keeps its entries as a list of pairs, and rebuilds itself from that list.</summary>
public class GenericDictionary<TKey, TValue> : IDictionary<TKey, TValue>, ISerializationHooks
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> indexByKey = [];
    private readonly Dictionary<TKey, TValue> dict = [];

    /// <summary>The stored form. Pairs with a missing or repeated key stay in it without being in the map.</summary>
    public List<KeyValuePair> list { get; init; } = [];

    /// <summary>Whether the last rebuild met a missing or repeated key.</summary>
    public bool keyCollision { get; private set; }

    /// <summary>A flag that no operation consults.</summary>
    public bool IsReadOnly { get; set; }

    public ICollection<TKey> Keys => dict.Keys;
    public ICollection<TValue> Values => dict.Values;
    public int Count => dict.Count;

    public TValue this[TKey key]
    {
        get => dict[key];
        set
        {
            dict[key] = value;
            if (indexByKey.TryGetValue(key, out int index))
                list[index] = new KeyValuePair(key, value);
            else
                AppendPair(key, value);
        }
    }

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public void Add(TKey key, TValue value)
    {
        dict.Add(key, value);
        AppendPair(key, value);
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Remove(TKey key)
    {
        if (!dict.Remove(key))
            return false;

        indexByKey.Remove(key, out int removed);
        list.RemoveAt(removed);
        foreach (var (laterKey, index) in indexByKey.Where(entry => entry.Value > removed).ToList())
            indexByKey[laterKey] = index - 1;
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && Remove(pair.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public void Clear()
    {
        dict.Clear();
        list.Clear();
        indexByKey.Clear();
    }

    public bool Contains(KeyValuePair<TKey, TValue> pair) =>
        dict.TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array is null)
            throw new ArgumentException("The array cannot be null.");
        if (arrayIndex < 0)
            throw new ArgumentOutOfRangeException(null, "The starting array index cannot be negative.");
        if (array.Length - arrayIndex < Count)
            throw new ArgumentException("The destination array has fewer elements than the collection.");

        foreach (var pair in dict)
            array[arrayIndex++] = pair;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnBeforeSerialize() { }

    /// <summary>Rebuilds the map from the list; of pairs with one key, the first wins.</summary>
    public void OnAfterDeserialize()
    {
        dict.Clear();
        indexByKey.Clear();
        keyCollision = false;
        foreach (var (index, pair) in list.Index())
        {
            if (pair.Key is not null && dict.TryAdd(pair.Key, pair.Value))
                indexByKey[pair.Key] = index;
            else
                keyCollision = true;
        }
    }

    private void AppendPair(TKey key, TValue value)
    {
        indexByKey[key] = list.Count;
        list.Add(new KeyValuePair(key, value));
    }

    /// <summary>One stored pair.</summary>
    public readonly record struct KeyValuePair(TKey? Key, TValue Value);
}
