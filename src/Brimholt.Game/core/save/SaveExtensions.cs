/// <summary>Lists in a key/value file.</summary>
public static class SaveExtensions
{
    public static void AddToList<T>(string key, string file, T item, bool unique)
    {
        var store = KeyValueFile.Open(file);
        // A value of another kind holds nothing to keep, and the rest of the file is worth more than it.
        var list = store.LoadIfOfKind<List<T>>(key, []);
        if (!(unique && list.Contains(item)))
            store.Save<List<T>>(key, [.. list, item]);
    }
}
