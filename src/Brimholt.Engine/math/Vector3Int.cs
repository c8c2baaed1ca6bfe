/*
 * Pairs a cell with a depth that is 0 when converted from a Vector2Int and is dropped again by XY.
 */
namespace Brimholt.Engine;

/// <summary>A tilemap cell with its depth.</summary>
public readonly record struct Vector3Int(
    [property: Saved("x")] int X,
    [property: Saved("y")] int Y,
    [property: Saved("z")] int Z = 0
)
{
    public Vector2Int XY => new(X, Y);

    public static implicit operator Vector3Int(Vector2Int cell) => new(cell.X, cell.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
