/// <summary>A list item that keeps its data and is told when it is set.</summary>
public abstract class ListItemBinding<T> : Component
{
    private T? _data;

    public T? Data
    {
        get => _data;
        set => OnDataChange(_data = value);
    }

    protected abstract void OnDataChange(T? data);
}
