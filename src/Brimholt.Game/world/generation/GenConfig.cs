/// <summary>One world type, and the rock-laying that all of them share. The order of its random draws decides what a seed means.</summary>
public abstract class GenConfig(
    GenType genType,
    BiomeType biomeType,
    GenDisplaySettings displaySettings,
    GenPrefabs prefabs
)
{
    public const int TreeAmount = 77;
    public const int TreeMargin = 4;

    private const float newTreeCameraDistance = 10;
    private const int baseWorldMargin = 2;
    /// <summary>
    /// Counts failed tries as well as successes, so a crowded map can end up with less than was
    /// asked for.
    /// </summary>
    private const int MaxAttempts = 10_000;

    public GenType GenType => genType;
    public BiomeType BiomeType => biomeType;
    public GenDisplaySettings DisplaySettings => displaySettings;

    protected static GenerationManager Generator => GenerationManager.Instance;

    private static StructureLayer Structures => World.Instance.Structures;

    /// <summary>Repeats a placement that may fail, and gives up on a map that has no room.</summary>
    public static void Attempt(Action placement, Func<bool> stillWanted) =>
        Extensions.Instance.LimitedWhile(placement, stillWanted, MaxAttempts);

    public abstract void GenerateWorld();

    /// <summary>Grows one tree, out of the player's sight.</summary>
    public virtual void CreateTree() => Generator.CreateRandomTrees(1, TreeMargin, newTreeCameraDistance);

    /// <summary>Returns every cell that got rock.</summary>
    public HashSet<Vector2Int> CreateRocks(RockGenConfig rockGenConfig)
    {
        // Rounded down: 0.05 of 10,010 cells gives 500. The total is checked only between rocks,
        // so the last one may overshoot it.
        var totalRockCells = Maths.FloorToInt(rockGenConfig.percentRock * World.Instance.TotalWorldCells);
        HashSet<Vector2Int> boulders = [];
        HashSet<Vector2Int> mountains = [];
        Attempt(
            () =>
            {
                // Drawn even when the first rock ignores it. Skipping the draw would shift the
                // later random numbers and change the world a seed gives.
                var drawn = rockGenConfig.boulderRadiusValues.GetRandomWeightedValue();
                // The first rock is of the largest kind, so that every world has a mountain.
                var radius = RocksCreated() == 0 ? rockGenConfig.boulderRadiusValues[^1].value : drawn;
                var area = World.Instance.GetRandomPosition(radius + baseWorldMargin).ExpandToRect(radius);
                if (radius <= 1)
                    CreateBoulders(area, boulders);
                else
                    CreateMountain(area, mountains);
            },
            () => RocksCreated() < totalRockCells
        );
        // Iron replaces rock already laid, so it runs last and the returned cells include those
        // turned to iron.
        SpawnIron(rockGenConfig, RocksCreated(), boulders, mountains);
        return [.. boulders, .. mountains];

        int RocksCreated() => boulders.Count + mountains.Count;
    }

    public void SpawnIron(
        RockGenConfig rockGenConfig,
        int rocksCreated,
        HashSet<Vector2Int> boulderPositions,
        HashSet<Vector2Int> mountainPositions
    )
    {
        // Rounded down: 0.1 of 1,355 rock cells asks for 135. A cluster or block is converted
        // whole, so the result can exceed this.
        var target = Maths.FloorToInt(rockGenConfig.percentRockAsIron * rocksCreated);
        // Copies, so that drawing a cell uses it up here while BuryIron still checks against the
        // full set of mountain cells.
        var (untriedBoulders, untriedMountains) = (boulderPositions.ToList(), mountainPositions.ToList());
        var ironPlaced = 0;
        Attempt(
            () =>
            {
                // Once the chosen list is empty its branch adds 0, and later rolls can still use
                // the other.
                if (Extensions.RandomRoll(rockGenConfig.chanceIronInMountain))
                    ironPlaced += TakeRandom(untriedMountains) is { } cell
                        ? BuryIron(cell, mountainPositions)
                        : 0;
                else
                    ironPlaced += TakeRandom(untriedBoulders) is { } cell
                        ? ConvertStoneBouldersToIron(cell, [])
                        : 0;
            },
            () => ironPlaced < target
        );
    }

    /// <summary>Turns the whole cluster at a cell into iron, and returns its size.</summary>
    public int ConvertStoneBouldersToIron(Vector2Int cell, HashSet<Vector2Int> visited)
    {
        // Ends the walk at anything that is not stone boulder, and at cells already visited, so a
        // closed ring cannot recurse forever. Only cells where iron was really created are
        // counted.
        if (!IsStoneBoulder(Structures.GetTile(cell)) || !visited.Add(cell))
            return 0;
        return (TurnToIron(cell) ? 1 : 0)
            + cell.GetAdjacent().Sum(side => ConvertStoneBouldersToIron(side, visited));
    }

    /// <summary>
    /// Keeps separate boulder clusters from touching, which also keeps ConvertStoneBouldersToIron
    /// from spreading from one into the next.
    /// </summary>
    public bool BouldersTooClose(List<Vector2Int> cells) =>
        cells.SelectMany(cell => cell.GetAdjacent()).Any(side => IsStoneBoulder(Structures.GetTile(side)));

    /// <summary>
    /// The item tells stone from other boulders, and BoundsRooms rules out structures that enclose
    /// rooms.
    /// </summary>
    public bool IsStoneBoulder(SceneObject? tile) =>
        tile?.GetComponent<Structure>() is { BoundsRooms: false }
        && tile.GetComponent<Gatherable>()?.item == prefabs.StoneItemData;

    /// <summary>
    /// Taking the cell out of the list means it is tried only once.
    /// </summary>
    private static Vector2Int? TakeRandom(List<Vector2Int> cells)
    {
        if (cells.Count == 0)
            return null;
        var cell = cells.GetRandom();
        cells.Remove(cell);
        return cell;
    }

    private void CreateBoulders(RectInt area, HashSet<Vector2Int> boulders)
    {
        // The distance is checked for the whole area before any tile is laid, since the cluster's
        // own boulders would otherwise count as too close.
        var cells = area.ToPositions(maxInclusive: false);
        if (BouldersTooClose(cells))
            return;
        foreach (var cell in cells)
        {
            if (Structures.CreateTile(cell, prefabs.StoneBoulderPrefab) is not null)
                boulders.Add(cell);
        }
    }

    private void CreateMountain(RectInt area, HashSet<Vector2Int> mountains)
    {
        // Leaving out the corners rounds the outline. Cells the layer refuses are skipped and do
        // not count as rock.
        foreach (var cell in area.ToPositions(maxInclusive: false).Except(area.GetCorners()))
        {
            if (Structures.CreateTile(cell, prefabs.StoneMountainPrefab) is null)
                continue;
            mountains.Add(cell);
            var floor = World.Instance.Floors.CreateTile(cell, prefabs.StoneFloorPrefab);
            floor?.GetComponent<Buildable>()?.FinishBuild(alreadyOnGird: true, manuallyPlaced: false);
            // Must follow FinishBuild, because placing resets the built flag through
            // StartConstruct and would undo a completion made earlier.
            floor?.GetComponent<Construction>()?.FinishProgress();
        }
    }

    /// <summary>A block of four, and only where mountain lies all round it.</summary>
    private int BuryIron(Vector2Int cell, HashSet<Vector2Int> mountains)
    {
        // The surroundings of each part take in the other parts, so the block itself is tested
        // too. One cell outside the mountain rejects it and yields 0.
        var block = cell.ExpandToRect(1).ToPositions(maxInclusive: false);
        return mountains.IsSupersetOf(block.SelectMany(part => part.GetSurrounding()))
            ? block.Count(TurnToIron)
            : 0;
    }

    /// <summary>
    /// The stone is removed first to free the cell. If the iron is then refused, the cell is left
    /// out of the count.
    /// </summary>
    private bool TurnToIron(Vector2Int cell)
    {
        Structures.DestoryTile(cell);
        return Structures.CreateTile(cell, prefabs.IronBoulderPrefab) is not null;
    }
}
