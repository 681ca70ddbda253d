/*
 * Checks a dictionary that also keeps its pairs in a list, from which the map is rebuilt on
 * loading. The shared fixture fills that list directly, with a repeated key and a null key, and
 * each test gets a fresh copy.
 */
namespace Brenmoor.Tests;

public class GenericDictionaryTests
{
    private readonly GenericDictionary<string, int> map =
        DataAsset.Make<Holder>("Holder", holder => holder.Map.list.AddRange(new("a", 1), new("b", 2), new("a", 3), new(null, 4), new("c", 5)))
            .Map;

    [Fact]
    public void LoadingRebuildsTheMapFromTheListAndTheFirstPairOfAKeyWins()
    {
        Assert.Equal([new("a", 1), new("b", 2), new("c", 5)], map.ToArray());
        // The pairs left out of the map remain in the list, so it still holds five.
        Assert.Equal((5, true), (map.list.Count, map.keyCollision));

        map.Clear();
        // Clear empties both but leaves the collision flag set.
        Assert.Equal((0, 0, true), (map.Count, map.list.Count, map.keyCollision));
    }

    [Fact]
    public void EveryChangeKeepsTheListInStepWithTheMap()
    {
        Assert.False(map.Remove(new KeyValuePair<string, int>("b", 7)));
        Assert.True(map.Remove(new KeyValuePair<string, int>("b", 2)));
        Assert.Throws<ArgumentException>(() => map.Add("c", 0));
        (map["c"], map["a"], map["d"]) = (9, 8, 7);

        // Changing a value rewrites the first pair of its key in place, so a1 becomes a8 while a3
        // stays. The bare 4 is the pair with the null key, and the new d goes last.
        Assert.Equal("a8 a3 4 c9 d7", string.Join(' ', map.list.Select(pair => $"{pair.Key}{pair.Value}")));
        Assert.Throws<KeyNotFoundException>(() => map["b"]);
    }

    /// <summary>
    /// Rows break several rules at once to fix the order: null before index, index before room. In
    /// the last, three pairs do not fit into the two places after index 1.
    /// </summary>
    [Theory]
    [InlineData(null, -1, typeof(ArgumentException), "The array cannot be null.")]
    [InlineData(1, -1, typeof(ArgumentOutOfRangeException), "The starting array index cannot be negative.")]
    [InlineData(3, 1, typeof(ArgumentException), "The destination array has fewer elements than the collection.")]
    public void CopyingChecksItsArgumentsInOrder(int? length, int index, Type failure, string message) =>
        Assert.Equal(
            message,
            Assert.Throws(failure, () => map.CopyTo(length is null ? null! : new KeyValuePair<string, int>[length.Value], index)).Message);

    private sealed class Holder : DataAsset
    {
        public GenericDictionary<string, int> Map { get; } = [];
    }
}
