/// <summary>Lazy sequences over something that is read by index.</summary>
public static class IteratorExtensions
{
    public static IEnumerable<T> IterateOver<T>(Func<int, T> getter, int count) => IterateOver(getter, () => count);

    /// <summary>Asks for the count at the start of each enumeration.</summary>
    public static IEnumerable<T> IterateOver<T>(Func<int, T> getter, Func<int> count)
    {
        for (int index = 0, end = count(); index < end; index++)
            yield return getter(index);
    }
}
