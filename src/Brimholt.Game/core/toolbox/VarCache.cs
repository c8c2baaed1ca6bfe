/// <summary>A value worked out when it is read, and kept until it is declared stale.</summary>
public sealed class VarCache<T>(Func<T> getValue)
{
    private T value = default!;

    public bool Valid { get; private set; }

    public T Value
    {
        get
        {
            if (!Valid)
                (value, Valid) = (getValue(), true);
            return value;
        }
    }

    public void Invalidate() => Valid = false;
}
