/// <summary>
/// Records for each map cell whether it can be walked on and passes changes on to the path grid.
/// Tile changes and destroyed tiles merely queue their cells; the queue is worked off every frame,
/// or at once on request. Each queued cell is checked against all tile layers, and the path grid
/// hears of it only if the answer differs from the recorded one. Starting resets both sides to
/// walkable and queues the whole map, so that record and path grid begin in step.
/// </summary>
public readonly record struct MoveData(bool canMove);

/// <summary>Knows which cells can be walked on, and keeps the path grid in step.</summary>
public sealed class MoveDataLayer : SceneSingleton<MoveDataLayer>, IInfoLayer
{
    public const int WALKABLE_TAG = 1;
    public const int UNWALKABLE_TAG = 2;

    private readonly Dictionary<Vector2Int, MoveData> moveData = [];
    private readonly List<Vector2Int> positionsToUpdate = [];

    public bool IsDebugging;

    public static GraphUpdate MakeAllWalkable()
    {
        var world = World.Instance;
        // A square over the longer side covers the map whatever its shape: 40 by 30 cells of size
        // 1 give a square of 40 around the origin cell.
        var side = Math.Max(world.MapDimensions.X, world.MapDimensions.Y) * world.CellSize;
        return new(new(world.Grid.CellToWorld(default), new(side)), Walkable: true, Tag: WALKABLE_TAG);
    }

    /// <summary>
    /// Covers a single cell and tells blocked from open by the tag alone.
    /// </summary>
    public static GraphUpdate GetGUO(Vector3 point, bool canMove) =>
        new(new(point, new(World.Instance.CellSize)), Tag: canMove ? WALKABLE_TAG : UNWALKABLE_TAG);

    /// <summary>
    /// An unrecorded cell counts as walkable, which matches MakeAllWalkable, so the first check of
    /// an open cell sends no update.
    /// </summary>
    public bool IsTileMovable(Vector2Int cell) => !moveData.TryGetValue(cell, out var known) || known.canMove;

    /// <summary>
    /// Adding and removing are treated alike, because the cell is read afresh when the queue is
    /// worked off.
    /// </summary>
    public void OnTileChange(
        SceneObject tile,
        Vector2Int position,
        TileChangeType changeType,
        TileLayer layer
    ) => positionsToUpdate.Add(position);

    public void RefreshPosition(Vector2Int cell, bool instnatly) => RefreshPositions([cell], instnatly);

    public void RefreshPositions(List<Vector2Int> cells, bool instnatly)
    {
        positionsToUpdate.AddRange(cells);
        if (instnatly)
            UpdateQueuedPositions();
    }

    public void UpdateQueuedPositions()
    {
        // Nothing called from this loop may queue a cell, as changing the list while it is walked
        // throws. Duplicates do no harm: the second check finds no change.
        foreach (var cell in positionsToUpdate)
            UpdatePosition(cell);
        positionsToUpdate.Clear();
    }

    public void UpdatePosition(Vector2Int cell)
    {
        var canMove = !IsBlocked(cell);
        // Must be worked out before the new answer is stored, or it would compare the answer with
        // itself.
        var changed = canMove != IsTileMovable(cell);
        moveData[cell] = new(canMove);
        if (changed && World.Existing is { } world)
            world.Pathfinding?.Apply(GetGUO(world.Grid.CellToWorld(cell), canMove));
    }

    protected override void OnStarted()
    {
        // What was recorded before the reset would otherwise never reach the path grid again.
        moveData.Clear();
        World.Instance.Pathfinding?.Apply(MakeAllWalkable());
        RefreshPositions(World.Instance.MapRect.ToPositions(maxInclusive: false), instnatly: false);
        if (IsDebugging)
            Owner.Add(
                new DebugOverlay(() =>
                    moveData
                        .Where(entry => !entry.Value.canMove)
                        .Select(entry => new DebugOverlay.Mark(entry.Key, new(1, 0, 0)))
                )
            );
    }

    protected override void OnFrame() => UpdateQueuedPositions();

    /// <summary>
    /// One blocking layer is enough. An unfinished structure does not block, since BlockingMovement
    /// requires it to stand, and without a world nothing does.
    /// </summary>
    private static bool IsBlocked(Vector2Int cell)
    {
        foreach (var layer in World.Existing?.TileLayers ?? [])
        {
            if (layer.GetTile(cell)?.GetComponent<GameTile>() is { BlockingMovement: true })
                return true;
        }
        return false;
    }
}
