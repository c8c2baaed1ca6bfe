/*
 * Pins down two collections at their edges: UDictionary, which keeps its keys and values as lists,
 * and VarCache, which holds a computed value until it is told to drop it.
 */
namespace Brimholt.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void TheFirstOfDuplicateKeysWins()
    {
        var table = new UDictionary<string, int>
        {
            { "a", 1 },
            { "b", 2 },
            { "a", 3 },
        };

        table["a"] = 5;

        Assert.False(table.Cached);
        Assert.Equal([5, 2, 3], table.Values);
        Assert.Equal("a5 b2", string.Join(' ', table.Select(pair => $"{pair.Key}{pair.Value}")));
    }

    [Fact]
    public void ARefusedPairLeavesNoTrace()
    {
        var table = new UDictionary<string, int> { { "a", 1 } };
        // This lookup matters: Add takes a duplicate while the table has not been read, as the
        // initializer in the first test shows, and refuses it afterwards.
        Assert.Equal(1, table["a"]);

        Assert.Throws<ArgumentException>(() => table.Add("a", 7));

        Assert.Equal(["a"], table.Keys);
        Assert.Equal([1], table.Values);
    }

    [Fact]
    public void AKeyWithoutAValueIsSkipped()
    {
        var table = new UDictionary<string, int> { { "a", 1 } };
        table.Keys.Add("b");

        Assert.False(table.ContainsKey("b"));
        Assert.Equal(1, table["a"]);
    }

    [Fact]
    public void OnlyAnnouncedChangesMakeACachedValueStale()
    {
        var list = new ObservableList<int>();
        var sum = new VarCache<int>(() => list.Sum());
        list.OnChange += sum.Invalidate;

        list.AddRange([1, 2]);
        Assert.Equal(3, sum.Value);
        // Setting by index raises no OnChange, so the sum stays 3. Remove raises it even though 99
        // is not in the list, and the sum becomes 10 + 2.
        list[0] = 10;
        Assert.Equal(3, sum.Value);
        list.Remove(99);
        Assert.Equal(12, sum.Value);
    }
}
