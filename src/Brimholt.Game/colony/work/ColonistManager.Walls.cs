namespace Tamberlyn;

public sealed partial class ColonistManager
{
    /// <summary>Whether the first pass since the start has let out whoever the saved world left shut in.</summary>
    private bool looked_since_start;

    /// <summary>
    /// A piece that has just been finished may stand where a colonist stands, or close the last way between a colonist
    /// and the stockpile. Whoever it shuts in is set down beside it, on the stockpile's side, and anyone else left
    /// shut in is set down at the nearest place from which the stockpile can be reached. Nobody is moved away from the
    /// stockpile, nor out of an area as large as the one the stockpile is left in, or larger: those are shut out, and
    /// the stockpile's side gets a door in time.
    /// </summary>
    public static void LetOut(GameTile piece)
    {
        if (!piece.BlockingMovement || PathGrid.Main is not { } paths)
            return;
        LetOut(
            paths,
            piece.ClosestPositions,
            piece.ClosestGridRect.AdjacentPositions().FindAll(paths.IsOpen)
        );
    }

    protected override void OnStarted()
    {
        // The grid knows only which cells are open; where home is, the colony knows.
        if (PathGrid.Main is { } paths)
            paths.LeadsHome = cell => ReachesHome(cell.ToVector3());
    }

    /// <summary>As a piece does, for those that a world was saved with shut in.</summary>
    private static void LetOutAll()
    {
        if (PathGrid.Main is { } paths)
            LetOut(paths, under: [], sides: []);
    }

    private static void LetOut(PathGrid paths, List<Vector2Int> under, List<Vector2Int> sides)
    {
        var homeward = sides.FindAll(side => ReachesHome(side.ToVector3()));
        foreach (var colonist in Colonist.GetAll())
        {
            var cell = Vector2Int.Round(colonist.Transform.Position.XY());
            var inPiece = under.Contains(cell);
            var reachesHome = ReachesHome(colonist.Transform.Position);
            if (colonist.IsDead() || (!inPiece && reachesHome))
                continue;
            // A builder may stand in a rock beside its piece, and be left with a way only into a pocket.
            var byPiece =
                inPiece
                || (!paths.IsOpen(cell) && cell.GetSurrounding().Exists(under.Contains))
                || sides.Exists(side => paths.CanReach(cell, side));
            var way = (byPiece ? Nearest(homeward, cell) : null) ?? WayHome(paths, cell);
            if (way is { } found && !reachesHome && AreaAround(paths, cell) >= paths.RegionSize(found))
                way = null;
            way ??= inPiece && sides.Count > 0 ? sides.MaxBy(paths.RegionSize) : null;
            if (way is not { } to)
                continue;
            colonist.StopWork();
            colonist.Character.Stop();
            colonist.Transform.Position = to.ToVector3();
        }
    }

    /// <summary>Whether a storage, or the middle of the colony where there is none, can be walked to from here.</summary>
    private static bool ReachesHome(Vector3 from)
    {
        if (Storage.GetAll() is { Count: > 0 } stores)
            return stores.Exists(store => store.Interactable.IsReachableFrom(from));
        return PathGrid.Main!.CanReach(from.XY(), Instance.GetBasePositions()[0].XY());
    }

    /// <summary>The nearest open cell from which home can be walked to.</summary>
    /// <remarks>Looks at every node.</remarks>
    private static Vector2Int? WayHome(PathGrid paths, Vector2Int from)
    {
        Vector2Int? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var cell in paths.Area.ToPositions(maxInclusive: false))
        {
            var distance = Vector2.DistanceSquared(cell, from);
            if (distance < least && paths.IsOpen(cell) && ReachesHome(cell.ToVector3()))
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>How many cells one can walk to from here; from a wall or a rock, those beside it lead.</summary>
    private static int AreaAround(PathGrid paths, Vector2Int cell) =>
        paths.IsOpen(cell) ? paths.RegionSize(cell) : cell.GetAdjacent().Max(paths.RegionSize);

    private static Vector2Int? Nearest(List<Vector2Int> cells, Vector2Int to) =>
        cells.Count == 0 ? null : cells.MinBy(cell => Vector2.DistanceSquared(cell, to));
}
