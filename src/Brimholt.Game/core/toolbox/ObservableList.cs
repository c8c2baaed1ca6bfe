/// <summary>A list that tells of adding and removing. Any other change, such as writing by index, is silent.</summary>
public sealed class ObservableList<T> : List<T>
{
    public event Action? OnChange;

    public new void Add(T item)
    {
        base.Add(item);
        OnListChange();
    }

    public new void AddRange(IEnumerable<T> collection)
    {
        base.AddRange(collection);
        OnListChange();
    }

    public new void Remove(T item)
    {
        base.Remove(item);
        OnListChange();
    }

    public new void RemoveAll(Predicate<T> match)
    {
        base.RemoveAll(match);
        OnListChange();
    }

    public void OnListChange() => OnChange?.Invoke();
}
