namespace Tamberlyn;

public sealed partial class ColonistManager
{
    /// <summary>
    /// A piece that has just been finished may stand where a colonist stands, or close the last way between a colonist
    /// and the stockpile. Whoever it shuts in is set down beside it, on the stockpile's side. Nobody is moved away from
    /// the stockpile, nor out of an area larger than the one the stockpile is left in: those are shut out, and the
    /// stockpile's side gets a door in time.
    /// </summary>
    public static void LetOut(GameTile piece)
    {
        if (!piece.BlockingMovement || PathGrid.Main is not { } paths)
            return;
        var under = piece.ClosestPositions;
        var sides = piece.ClosestGridRect.AdjacentPositions().FindAll(paths.IsOpen);
        var homeward = sides.FindAll(side => ReachesHome(side.ToVector3()));
        var homeSize = homeward.Count > 0 ? paths.RegionSize(homeward[0]) : 0;
        foreach (var colonist in Colonist.GetAll())
        {
            var cell = Vector2Int.Round(colonist.Transform.Position.XY());
            var inPiece = under.Contains(cell);
            if (colonist.IsDead() || (!inPiece && ReachesHome(colonist.Transform.Position)))
                continue;
            // A builder may stand in a rock beside its piece, and be left with a way only into a pocket.
            var shutIn =
                inPiece
                || (!paths.IsOpen(cell) && cell.GetSurrounding().Exists(under.Contains))
                || (paths.RegionSize(cell) < homeSize && sides.Exists(side => paths.CanReach(cell, side)));
            if (
                !shutIn
                || (Nearest(homeward, cell) ?? (inPiece ? sides.MaxBy(paths.RegionSize) : null))
                    is not { } way
            )
                continue;
            colonist.StopWork();
            colonist.Character.Stop();
            colonist.Transform.Position = way.ToVector3();
        }
    }

    protected override void OnStarted()
    {
        // The grid knows only which cells are open; where home is, the colony knows.
        if (PathGrid.Main is { } paths)
            paths.LeadsHome = cell => ReachesHome(cell.ToVector3());
    }

    /// <summary>Whether a storage, or the middle of the colony where there is none, can be walked to from here.</summary>
    private static bool ReachesHome(Vector3 from)
    {
        if (Storage.GetAll() is { Count: > 0 } stores)
            return stores.Exists(store => store.Interactable.IsReachableFrom(from));
        return PathGrid.Main!.CanReach(from.XY(), Instance.GetBasePositions()[0].XY());
    }

    private static Vector2Int? Nearest(List<Vector2Int> cells, Vector2Int to) =>
        cells.Count == 0 ? null : cells.MinBy(cell => Vector2.DistanceSquared(cell, to));
}
