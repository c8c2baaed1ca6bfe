namespace Brimholt.Harness;

/// <summary>Decides what to build. Each turn it compares the map with what the colony should have, so a step that failed is taken again.</summary>
internal sealed class Architect(Orders orders, SitePlan plan)
{
    /// <summary>Leaves the 16 open cells that the best furniture asks for.</summary>
    private static readonly Vector2Int RoomSize = new(7, 6);
    private static readonly Vector2Int FieldSize = new(4, 3);

    /// <summary>What is kept in stock of each material, for each of the first three colonists.</summary>
    private const int Reserve = 50;
    private const int StoneGlut = 4 * Reserve;

    private static readonly Project[] Projects =
    [
        new("bed_0", 1),
        new("plot_wheat", 1),
        new("bed_0", 2),
        new("table_0", 2),
        new("kitchen_0", 2),
        new("bed_0", 3),
        new("plot_pumpkin", 3),
        new("plot_wheat", 3),
        new("bed_0", 4),
        new("plot_wheat", 4),
        new("plot_hops", 4),
        new("bed_0", 5),
        new("brewery_1", 5),
        new("bar_1", 5),
        new("plot_pumpkin", 5),
        new("bed_0", 6),
        new("plot_grapes", 6),
        new("bed_0", 7),
        new("plot_pumpkin", 7),
        new("bed_0", 8),
        new("bed_0", 9),
    ];

    private readonly Dictionary<int, Lot> _lots = [];

    /// <summary>Whether the builder has its hands full. Plans beyond that would only tie up materials.</summary>
    private static bool IsBusy => Survey.Constructions.Count(piece => !piece.IsCompleted()) > 3;

    public void TakeTurn()
    {
        foreach (var material in Materials())
            Supply(material);

        // Until the first bed is placed, the menu offers nothing further.
        var offered = Survey.IsDone(Tutorial.PlaceFurniture) ? Projects.Length : 1;
        var saving = false;
        // The ground for the next colonist's projects is cleared ahead, once there are hands to spare. Fields are cleared
        // from the start: gatherers take the marks in order, so a late one waits behind every tunnel marked before it.
        var horizon = Survey.Colonists.Count + (Survey.Colonists.Count > 2 ? 1 : 0);
        foreach (
            var (index, project) in Projects
                .Index()
                .Where(entry => entry.Item.IsField || entry.Item.Colonists <= horizon)
                .Take(offered)
        )
        {
            var lot = LotFor(index);
            if (lot.Obstacles.ToList() is { Count: > 0 } obstacles)
                Clear(lot, obstacles);
            else if (
                (project.IsField || !saving)
                && project.Colonists <= Survey.Colonists.Count
                && Survey.IsUnlocked(project.Piece)
            )
                saving |= !(project.IsField ? Sow(lot, project.Piece) : BuildRoom(index, lot, project.Piece));
        }
        if (!saving && !IsBusy && NextUpgrade() is { } piece)
            orders.Upgrade(piece);
    }

    private void Clear(Lot lot, List<Gatherable> obstacles)
    {
        orders.Gather(obstacles);
        foreach (var node in obstacles.Where(node => !node.Interactable.IsReachableByColony()))
            orders.Gather(plan.WayInto(lot, Survey.CellOf(node)));
    }

    /// <summary>Those that something the colony knows how to build is made of.</summary>
    private static IEnumerable<ItemData> Materials() =>
        ConstructionData
            .GetAll()
            .Where(Survey.IsUnlocked)
            .SelectMany(piece => piece.craft_items)
            .Select(line => line.item)
            .Distinct();

    /// <summary>The humblest first, and one of each kind before a second.</summary>
    private static Construction? NextUpgrade() =>
        Survey
            .Constructions.Where(piece =>
                piece.IsCompleted()
                && piece.data.upgrades is [var better, ..]
                && Survey.IsUnlocked(better)
                && Survey.CanAfford(better)
            )
            .OrderBy(piece => piece.data.Tier)
            .ThenBy(piece => Construction.CountBuildsAndConstructions(piece.data.upgrades[0]))
            .FirstOrDefault();

    private void Supply(ItemData material)
    {
        if (
            Survey.IsUnlocked(material)
            && Survey.Spare(material) + Survey.Incoming(material)
                < Reserve * Math.Min(Survey.Colonists.Count, 3)
        )
            orders.Gather(plan.WayToNearest(material));
    }

    /// <summary>The fields are sited right after the first bedroom: a room can be dug out of rock, but crops need soil.</summary>
    private Lot LotFor(int index)
    {
        if (_lots.TryGetValue(index, out var lot))
            return lot;
        var isField = Projects[index].IsField;
        _lots[index] = lot = plan.Reserve(isField ? FieldSize : RoomSize, walled: !isField);
        foreach (var field in Enumerable.Range(0, Projects.Length).Where(other => Projects[other].IsField))
            LotFor(field);
        return lot;
    }

    /// <summary>True when nothing is left to order for it.</summary>
    private bool BuildRoom(int index, Lot room, ConstructionData piece)
    {
        // By turns, so that a game uses all there is; but wood is scarce where there is much to dig.
        // A forest can run out of stone.
        var odd = Projects.Take(index).Count(earlier => !earlier.IsField) % 2 == 1 && IsStoneToBeHad();
        var inStone = odd || (index > 0 && Survey.CanAfford(Survey.Definition("wall_stone"), StoneGlut));
        return Enclose(room, inStone ? "stone" : "wood")
            && Furnish(piece, new(room.Inside.Min.X + 1, room.Inside.Max.Y - 1))
            && Furnish(Survey.Definition(odd ? "statue_0" : "plant_0"), room.Inside.Max);
    }

    private bool IsStoneToBeHad()
    {
        var stone = Survey.Definition("wall_stone").craft_items[0].item;
        return Survey.Spare(stone) + Survey.Incoming(stone) >= Reserve || plan.WayToNearest(stone).Count > 0;
    }

    private bool Sow(Lot field, ConstructionData plot)
    {
        var bare = field.Area.Cells.Count(cell => Survey.StructureAt(cell) is null);
        if (bare > 0 && Survey.CanAfford(plot, bare))
            orders.Mark($"menu_{plot.id}", field.Area);
        return bare == 0;
    }

    private bool Enclose(Lot room, string material)
    {
        var door = Survey.Definition($"door_{material}");
        var gaps = room.Area.Cells.Count(cell =>
            room.Inside.Contains(cell) ? !Survey.HasFloor(cell) : Survey.StructureAt(cell) is null
        );
        if (gaps > 0)
        {
            // With something over for the door, or the builder would wall itself in.
            if (IsBusy || !Survey.CanAfford(Survey.Definition($"wall_{material}"), gaps + 4))
                return false;
            orders.Mark($"menu_room_{material}", room.Area);
        }
        if (Survey.StructureAt(room.Gate) is not { CanBlockMovement: false })
            orders.Place(door, room.Gate);
        return true;
    }

    private bool Furnish(ConstructionData piece, Vector2Int cell)
    {
        if (Survey.StructureAt(cell) is null && Survey.CanAfford(piece))
            orders.Place(piece, cell);
        return Survey.StructureAt(cell) is not null;
    }

    /// <summary>A field of a crop, or a piece of furniture in a room of its own, wanted from a size of colony on.</summary>
    private sealed record Project(string Id, int Colonists)
    {
        public ConstructionData Piece => Survey.Definition(Id);
        public bool IsField => Piece.prefab!.GetComponent<Farm>() is not null;
    }
}
