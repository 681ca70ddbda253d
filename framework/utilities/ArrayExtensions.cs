/// <summary>Random picks from arrays.</summary>
public static class ArrayExtensions
{
    /// <exception cref="ArgumentOutOfRangeException">The array is empty.</exception>
    public static T GetRandomElement<T>(this T[] list) => ListExtensions.GetRandomElement(list);
}
