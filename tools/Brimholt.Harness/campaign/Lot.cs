namespace Brimholt.Harness;

/// <summary>Ground set aside for a field, or for a room with its walls.</summary>
/// <param name="Gate">Its door, or the plot by which a field is entered.</param>
/// <param name="Lane">The way to it from the stockpile, which is kept free.</param>
internal sealed record Lot(Area Area, bool IsWalled, Vector2Int Gate, List<Vector2Int> Lane)
{
    public Area Inside => IsWalled ? Area.Grown(-1) : Area;

    /// <summary>What has to go before it can be built on. A mountain serves as a wall.</summary>
    public IEnumerable<Gatherable> Obstacles =>
        Lane.Append(Gate)
            .Concat(
                Area.Cells.Where(cell => !IsWall(cell) || Survey.StructureAt(cell) is { BoundsRooms: false })
            )
            .Select(Survey.NodeAt)
            .OfType<Gatherable>();

    public bool IsWall(Vector2Int cell) => IsWalled && Area.IsEdge(cell) && cell != Gate;
}
