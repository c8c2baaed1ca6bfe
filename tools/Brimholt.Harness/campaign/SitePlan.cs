namespace Brimholt.Harness;

/// <summary>Lays the colony out on any map: each lot goes where it is nearest to the stockpile and least work to clear.</summary>
internal sealed class SitePlan
{
    /// <summary>The detour that is worth making to save an hour of felling or digging.</summary>
    private const int StepsPerHour = 8;
    private const int SharedWallBonus = 1;
    private const int StepWeight = 3;

    private readonly HashSet<Vector2Int> _lanes;
    private readonly HashSet<Vector2Int> _taken;
    private readonly HashSet<Vector2Int> _walls = [];
    private readonly Vector2Int _hub;

    public SitePlan(Area stockpile)
    {
        _taken = [.. stockpile.Cells];
        _lanes = [.. stockpile.Grown(1).Cells.Except(_taken)];
        _hub = stockpile.Min + Vector2Int.Down;
    }

    /// <summary>Nearer the edge, the view cannot be panned far enough to bring a cell out from under the display.</summary>
    private static Area Usable => Markable.Grown(-2);

    /// <summary>Where the game takes a mark.</summary>
    private static Area Markable => Area.Of(World.Instance.BuildRect.Min, World.Instance.BuildRect.Size);

    /// <summary>The clear spot with the most open ground within a short walk.</summary>
    public static Area FindStockpileSite(Vector2Int size)
    {
        const int neighbourhood = 12;
        var open = Usable.Cells.Where(cell => Survey.StructureAt(cell) is null).ToHashSet();
        return Usable
            .Cells.Select(cell => Area.Of(cell, size))
            .Where(site => open.IsSupersetOf(site.Grown(1).Cells))
            .OrderByDescending(site =>
                site.Grown(neighbourhood).Cells.Count(open.Contains) - site.Center.Length()
            )
            .First(site =>
                Gatherable
                    .GetAll()
                    .Count(node =>
                        node.Owner.Tag == Tree.Tag && node.Interactable.IsReachableFrom(site.Min.ToVector3())
                    ) > neighbourhood
            );
    }

    public Lot Reserve(Vector2Int size, bool walled)
    {
        var routes = RoutesAvoiding(null);
        var candidates =
            from corner in Usable.Cells
            let area = Area.Of(corner, size)
            where Fits(area, walled)
            let effort = area.Cells.Sum(cell => Effort(cell, walled && area.IsEdge(cell)))
            from gate in GatesOf(area)
            where !_walls.Contains(gate.Cell) && routes.CostTo(gate.Outside) is not null
            orderby effort + StepWeight * routes.CostTo(gate.Outside)
            select (area, gate);
        foreach (var (area, gate) in candidates)
        {
            var around = RoutesAvoiding(area);
            var wallsColonyIn = around.CellsReached < routes.CellsReached - 2 * size.X * size.Y;
            if (!wallsColonyIn && around.CostTo(gate.Outside) <= routes.CostTo(gate.Outside))
                return Claim(new(area, walled, gate.Cell, around.WayTo(gate.Outside)));
        }
        throw new InvalidOperationException($"The map has no room left for a lot of {size}.");
    }

    /// <summary>
    /// The unmarked source of the item that is least work to get at, after whatever stands in the way to it. What lies
    /// by the edge of the map is no place to build, but once the rest is gone it is mined all the same.
    /// </summary>
    public List<Gatherable> WayToNearest(ItemData item)
    {
        var sources = Gatherable
            .GetAll()
            .Where(node => node.item == item && !node.IsMarkedForGather)
            .Select(Survey.CellOf)
            .ToList();
        return WayToNearest(sources, Usable) is { Count: > 0 } way ? way : WayToNearest(sources, Markable);
    }

    /// <summary>
    /// What stands in the way to a cell of a lot that nobody can reach, such as a boulder in its wall with rock on every
    /// side: the way may cross the lot's own ground, which is to be cleared anyway.
    /// </summary>
    public List<Gatherable> WayInto(Lot lot, Vector2Int cell) => WayToNearest([cell], Usable, lot.Area);

    /// <summary>What stands in the way to whichever of the cells is least work to get at.</summary>
    private List<Gatherable> WayToNearest(IEnumerable<Vector2Int> cells, Area within, Area? crossing = null)
    {
        var routes = RoutesAvoiding(null, within, crossing);
        if (
            cells
                .Where(cell => routes.CostTo(cell) is not null)
                .Cast<Vector2Int?>()
                .MinBy(cell => routes.CostTo(cell!.Value))
            is not { } nearest
        )
            return [];
        return [.. routes.WayTo(nearest).Select(Survey.NodeAt).OfType<Gatherable>()];
    }

    private static int ClearingToll(Vector2Int cell) =>
        Survey.NodeAt(cell) is { IsMarkedForGather: false } node
            ? Maths.CeilToInt(StepsPerHour * node.value / node.harvest_speed)
            : 0;

    private static bool IsImmovable(Vector2Int cell) =>
        Survey.NodeAt(cell)?.item is { } item && !Survey.IsUnlocked(item);

    /// <summary>In the middle of the south and north sides, then of the west and east.</summary>
    private static (Vector2Int Cell, Vector2Int Outside)[] GatesOf(Area area)
    {
        var middle = Vector2Int.Round(area.Center);
        return
        [
            Gate(new(middle.X, area.Min.Y), Vector2Int.Down),
            Gate(new(middle.X, area.Max.Y), Vector2Int.Up),
            Gate(new(area.Min.X, middle.Y), Vector2Int.Left),
            Gate(new(area.Max.X, middle.Y), Vector2Int.Right),
        ];

        static (Vector2Int, Vector2Int) Gate(Vector2Int cell, Vector2Int outwards) => (cell, cell + outwards);
    }

    private bool Fits(Area area, bool walled) =>
        Usable.Contains(area.Max)
        && area.Cells.All(cell =>
            !_lanes.Contains(cell)
            && !IsImmovable(cell)
            && (!_taken.Contains(cell) || (walled && area.IsEdge(cell) && _walls.Contains(cell)))
            && (walled || !Survey.HasFloor(cell))
        );

    private int Effort(Vector2Int cell, bool isWall) =>
        _walls.Contains(cell) ? -SharedWallBonus
        : isWall && Survey.StructureAt(cell) is { BoundsRooms: true } ? 0
        : ClearingToll(cell);

    /// <param name="within">Where the routes may run; by default, where lots may go.</param>
    /// <param name="crossing">A lot that the routes may run through.</param>
    private Routes RoutesAvoiding(Area? newLot, Area? within = null, Area? crossing = null)
    {
        var bounds = within ?? Usable;
        return new(
            _hub,
            cell =>
                !bounds.Contains(cell)
                || (_taken.Contains(cell) && crossing?.Contains(cell) != true)
                || newLot?.Contains(cell) == true
                || IsImmovable(cell)
                    ? null
                    : 1 + ClearingToll(cell)
        );
    }

    private Lot Claim(Lot lot)
    {
        _lanes.UnionWith(lot.Lane);
        _taken.UnionWith(lot.Area.Cells);
        _walls.UnionWith(lot.Area.Cells.Where(lot.IsWall));
        return lot;
    }
}
