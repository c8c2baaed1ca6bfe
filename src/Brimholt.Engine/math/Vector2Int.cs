namespace Brimholt.Engine;

/// <summary>A cell, or a size counted in cells.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;
    public static Vector2Int One => new(1, 1);
    public static Vector2Int Up => new(0, 1);
    public static Vector2Int Down => new(0, -1);
    public static Vector2Int Left => new(-1, 0);
    public static Vector2Int Right => new(1, 0);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Vector2Int a) => new(a.X, a.Y);

    /// <summary>The nearest cell, halves going to the even one.</summary>
    public static Vector2Int Round(Vector2 point) =>
        new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    public static float Distance(Vector2Int a, Vector2Int b) => Vector2.Distance(a, b);

    public Vector3 ToVector3() => new(X, Y, 0);

    /// <summary>A choice that looks random from cell to cell, but is always the same for one cell.</summary>
    public T Pick<T>(IReadOnlyList<T> choices)
    {
        var hash = unchecked((uint)X * 0x9e3779b1 + (uint)Y * 0x85ebca77);
        hash = unchecked((hash ^ (hash >> 15)) * 0x2c1b3c6d);
        return choices[(int)((hash >> 16) % choices.Count)];
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
