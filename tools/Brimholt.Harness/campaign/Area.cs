/*
 * Both corners belong to the block, so Of takes one off the size: min (2, 3) with size (3, 2) ends
 * at (4, 4).
 */
namespace Brimholt.Harness;

/// <summary>A block of cells, both corners included, as the player marks one.</summary>
public readonly record struct Area(Vector2Int Min, Vector2Int Max)
{
    public Vector2 Center => (Vector2)(Min + Max) / 2;

    public IEnumerable<Vector2Int> Cells => new RectInt(Min, Max - Min).ToPositions(maxInclusive: true);

    public static Area Of(Vector2Int min, Vector2Int size) => new(min, min + size - Vector2Int.One);

    public Area Grown(int cells) => new(Min - Vector2Int.One * cells, Max + Vector2Int.One * cells);

    public bool Contains(Vector2Int cell) =>
        cell.X >= Min.X && cell.X <= Max.X && cell.Y >= Min.Y && cell.Y <= Max.Y;

    /// <summary>
    /// Shrinking a block one or two cells wide leaves nothing inside, so all its cells are edge.
    /// </summary>
    public bool IsEdge(Vector2Int cell) => Contains(cell) && !Grown(-1).Contains(cell);
}
