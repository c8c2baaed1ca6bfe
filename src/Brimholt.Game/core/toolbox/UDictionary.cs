/*
 * Keeps a table as two parallel lists, which are the record, and an ordered dictionary derived
 * from them that answers lookups. Writes go to the lists first-hand and are mirrored in the
 * dictionary only once it exists; until then the lists may hold equal or null keys. Reads by key
 * and enumeration go through Dictionary, which builds that lookup when first asked, so each write
 * has to keep the lists and the lookup in step.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

public abstract class UDictionary
{
    /// <summary>The shares of a table's width that an editor would give its keys and its values.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class SplitAttribute(float key, float value) : Attribute
    {
        public float Key { get; } = key;
        public float Value { get; } = value;
    }
}

/// <summary>A table kept as two lists. Its lookup is built on the first read; the first of equal keys wins.</summary>
public sealed class UDictionary<TKey, TValue> : UDictionary, IDictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>
    /// Entry i is keys[i] with values[i], so both lists must grow and shrink together.
    /// </summary>
    private readonly List<TKey> keys = [];
    private readonly List<TValue> values = [];
    private OrderedDictionary<TKey, TValue>? cache;

    /// <summary>The list itself, duplicates included.</summary>
    public ICollection<TKey> Keys => keys;

    /// <inheritdoc cref="Keys"/>
    public ICollection<TValue> Values => values;
    /// <summary>
    /// Counts list entries: keys a, b, a give 3, while enumeration yields only a and b.
    /// </summary>
    public int Count => keys.Count;
    public bool IsReadOnly => false;
    public bool Cached => cache is not null;
    /// <summary>
    /// With keys a, b, a and values 1, 2, 3 this gives a = 1 and b = 2. Null keys are dropped,
    /// since the dictionary would refuse them.
    /// </summary>
    public IDictionary<TKey, TValue> Dictionary =>
        cache ??= new(
            keys.Zip(values, KeyValuePair.Create)
                .Where(pair => pair.Key is not null)
                .DistinctBy(pair => pair.Key)
        );

    public TValue this[TKey key]
    {
        get => Dictionary[key];
        set
        {
            // IndexOf finds the first of equal keys, the same entry that the lookup keeps, so both
            // show the new value.
            var index = keys.IndexOf(key);
            if (index < 0)
            {
                Add(key, value);
                return;
            }
            values[index] = value;
            cache?[key] = value;
        }
    }

    /// <summary>
    /// Before the lookup exists nothing checks for duplicates and the entry is simply appended.
    /// </summary>
    public void Add(TKey key, TValue value)
    {
        // First, because it refuses a duplicate.
        cache?.Add(key, value);
        keys.Add(key);
        values.Add(value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        var index = keys.IndexOf(key);
        if (index < 0)
            return false;
        keys.RemoveAt(index);
        values.RemoveAt(index);
        cache?.Remove(key);
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        keys.Clear();
        values.Clear();
        cache?.Clear();
    }

    public bool ContainsKey(TKey key) => Dictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        Dictionary.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        Dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
