/// <summary>One entry of a weighted choice.</summary>
public record struct WeightedValue<T>(float weight, T value);

public static partial class Extensions
{
    /// <summary>
    /// The list must not be empty, as there is then no index to read.
    /// </summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>The whole list, with nothing drawn, when it is no longer than that.</summary>
    public static List<T> GetRandomUniqueItems<T>(this IReadOnlyList<T> list, int amount)
    {
        // Draws are removed from this copy, so the caller's list stays whole.
        var pool = list.ToList();
        if (pool.Count <= amount)
            return pool;
        var drawn = new List<T>();
        while (drawn.Count < amount)
        {
            var index = Rng.Range(0, pool.Count);
            drawn.Add(pool[index]);
            // Keeps a position from being drawn twice; equal values at different positions can
            // still both be drawn.
            pool.RemoveAt(index);
        }
        return drawn;
    }

    public static T GetRandomWeightedValue<T>(this IReadOnlyList<WeightedValue<T>>? weightedList)
    {
        if (weightedList is not { Count: > 0 })
            throw new InvalidOperationException("The weighted list is null or empty.");
        if (weightedList.Any(entry => entry.weight < 0))
            throw new ArgumentException("Weights in the list must be non-negative.");

        // Weights needn't add up to 1. With weights 1 and 3, a draw of 2.5 passes the first entry,
        // drops to 1.5 and lands in the second.
        var draw = Rng.Range(0, weightedList.Sum(entry => entry.weight));
        foreach (var (weight, value) in weightedList)
        {
            if (draw <= weight)
                return value;
            draw -= weight;
        }
        // Catches a draw that rounding has left just above the last weight.
        return weightedList[^1].value;
    }

    /// <summary>Shuffles in place.</summary>
    public static List<T> Randomize<T>(this List<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper end is last + 1 so that an element can also swap with itself and stay in
            // place.
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
        return list;
    }

    /// <param name="percentage">From 0 to 1.</param>
    public static bool RandomRoll(float percentage)
    {
        if (percentage is < 0 or > 1)
            Log.Warning("Percentage should be between 0 and 1. Clamping to the valid range.");
        // The warning doesn't stop the roll: 1.5 is rolled as 1 and -0.2 as 0.
        return Rng.Value <= Maths.Clamp01(percentage);
    }
}
