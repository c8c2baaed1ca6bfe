public static partial class Extensions
{
    /// <summary>
    /// The fallback is only for a missing key; a null stored under the key comes back as null.
    /// </summary>
    public static TValue GetOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue> dict,
        TKey key,
        TValue def
    ) => dict.TryGetValue(key, out var value) ? value : def;

    public static void TryGetAndRun<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary,
        TKey key,
        Action<TValue> runIfValue,
        Action? runIfNoValue = null
    )
    {
        if (dictionary.TryGetValue(key, out var value))
            runIfValue(value);
        else
            runIfNoValue?.Invoke();
    }

    public static void AddOrNewList<TKey, TValue>(
        this IDictionary<TKey, List<TValue>> dictionary,
        TKey key,
        TValue value
    )
    {
        // A new list is stored before anything is added, so the one Add below serves both old and
        // new keys.
        if (!dictionary.TryGetValue(key, out var list))
            dictionary[key] = list = [];
        list.Add(value);
    }

    /// <summary>
    /// Runs through the source at once. Keys come in the order they first appear, and each list
    /// keeps the order of the source.
    /// </summary>
    public static Dictionary<TKey, List<T>> GroupToDictionary<T, TKey>(
        this IEnumerable<T> enumerable,
        Func<T, TKey> keyGetter
    )
        where TKey : notnull =>
        enumerable.GroupBy(keyGetter).ToDictionary(group => group.Key, Enumerable.ToList);

    /// <summary>Files each element under every one of its keys.</summary>
    public static Dictionary<TKey, List<T>> GroupToDictionary<T, TKey>(
        this IEnumerable<T> enumerable,
        Func<T, List<TKey>> keyGetter
    )
        where TKey : notnull =>
        enumerable
            .SelectMany(keyGetter, (item, key) => (item, key))
            .GroupBy(pair => pair.key, pair => pair.item)
            .ToDictionary(group => group.Key, Enumerable.ToList);

    /// <summary>
    /// The copy has its own entries but shares the value objects, and it compares keys in the
    /// default way even if the source did not.
    /// </summary>
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(this IDictionary<TKey, TValue> source)
        where TKey : notnull => new(source);

    public static List<T> ToList<TKey, TValue, T>(
        this IDictionary<TKey, TValue> dictionary,
        Func<KeyValuePair<TKey, TValue>, T> func
    ) => [.. dictionary.Select(func)];

    /// <summary>The elements that are of that type.</summary>
    public static List<T> ToList<T>(this Array array) => [.. array.OfType<T>()];

    /// <summary>Takes the first element.</summary>
    public static T? Pop<T>(this List<T> list)
    {
        // A null or empty list gives the default, which for numbers can't be told from a stored 0.
        if (list is not [var first, ..])
            return default;
        // Moves all later elements down by one, so the cost grows with the length of the list.
        list.RemoveAt(0);
        return first;
    }

    public static void ForEachIndexed<T>(this IReadOnlyList<T> list, Action<T, int> action)
    {
        // Count is read again each round, so elements that the action appends are visited too.
        for (var i = 0; i < list.Count; i++)
            action(list[i], i);
    }

    public static bool IsLastIndex<T>(this IReadOnlyList<T> list, int index) => index + 1 == list.Count;

    public static bool IsInBounds<T>(this int index, IReadOnlyList<T> list) =>
        index >= 0 && index < list.Count;

    /// <summary>
    /// A null list, a negative index and one past the end all give the fallback.
    /// </summary>
    public static T TryGetValue<T>(this IReadOnlyList<T>? enumerable, int index, T def) =>
        enumerable is not null && index.IsInBounds(enumerable) ? enumerable[index] : def;

    /// <summary>
    /// For a, b, a there are 2 distinct elements against a count of 3, so the answer is true.
    /// </summary>
    public static bool HasDuplicates<T>(this IReadOnlyList<T> list) => list.Distinct().Count() < list.Count;

    /// <summary>
    /// Gives each repeated key once, however many elements share it.
    /// </summary>
    public static List<TKey> FindDuplicates<T, TKey>(this IEnumerable<T> list, Func<T, TKey> keySelector) =>
        [.. list.GroupBy(keySelector).Where(group => group.Count() > 1).Select(group => group.Key)];

    /// <summary>
    /// The default stands in only for an empty sequence and is no lower limit: a lone -5 with a
    /// default of 0 gives -5.
    /// </summary>
    public static TValue MaxValue<T, TValue>(
        this IEnumerable<T> enumerable,
        Func<T, TValue> valueGetter,
        TValue defaultValue
    ) => enumerable.Select(valueGetter).DefaultIfEmpty(defaultValue).Max()!;

    public static void AddRange<T>(this HashSet<T> hashSet, IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(hashSet);
        ArgumentNullException.ThrowIfNull(collection);
        hashSet.UnionWith(collection);
    }

    /// <summary>
    /// Writes the object to bytes and reads a new one back, so the copy holds what BinarySerializer
    /// carries across, at the cost of a full round trip.
    /// </summary>
    public static T DeepClone<T>(this T obj) =>
        BinarySerializer.Deserialize<T>(BinarySerializer.Serialize(obj));
}
