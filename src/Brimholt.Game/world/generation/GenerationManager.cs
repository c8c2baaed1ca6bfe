/// <summary>Builds a new world when the scene has no saved one, and remembers how it was made.</summary>
public sealed class GenerationManager : SceneSingleton<GenerationManager>, ISave, IAfterRestore
{
    /// <summary>Every player's first world is the same.</summary>
    public const int FtueSeed = 38903066;

    /// <summary>Seeds have up to eight digits, and are never 0.</summary>
    private const int SeedLimit = 100_000_000;

    public Tilemap GroundTilemap = null!;
    public Tilemap PropTilemap = null!;
    public Template? StartingBuilding;
    public Sprite? ClassicGenSprite;
    public Sprite? ForestGenSprite;
    public Sprite? MountainGenSprite;
    public Template StoneBoulderPrefab = null!;
    public Template StoneMountainPrefab = null!;
    public Template IronBoulderPrefab = null!;
    public Template StoneFloorPrefab = null!;
    public Template TreePrefab = null!;
    public ItemData StoneItemData = null!;

    /// <summary>0 until there is a world.</summary>
    [Saved]
    public int WorldSeed { get; private set; }

    /// <summary>Seconds since 1970 on the local clock.</summary>
    [Saved("_worldCreateTime")]
    public long WorldCreateTime { get; private set; } = -1;

    [Saved]
    public BiomeType BiomeType { get; private set; }

    [Saved]
    public GenType GenType { get; private set; }

    /// <summary>
    /// While the world type lays out a new world. Nobody is in it yet and the path grid is not filled, and a seed must
    /// go on making the world it always made.
    /// </summary>
    private bool _makingWorld;

    /// <summary>In the order of the map picker.</summary>
    public Dictionary<GenType, GenConfig> GenConfigs { get; private set; } = [];
    public BiomeConfig? BiomeConfig => BiomeConfig.Get(BiomeType);

    public static int GetSeed(bool forFtueGeneration) =>
        forFtueGeneration ? FtueSeed : Rng.Range(1, SeedLimit);

    public static bool PlayerHasDoneNothingInThisFTUEWorld() =>
        SaveManager.LoadUserValue<int>(SaveKeys.WORLD.CURRENT_SEED) == FtueSeed
        && !TutorialManager.Instance.IsComplete(Tutorial.PlaceStockpile);

    /// <summary>Otherwise the tutorial has the player place it.</summary>
    public void CreateStartingBuilding()
    {
        if (!GameData.Get().SkipTutorials || StartingBuilding is null)
            return;
        var building = StartingBuilding.Instantiate(Vector3.Zero, Quaternion.Identity);
        building.Require<Buildable>().FinishBuild(alreadyOnGird: false, manuallyPlaced: true);
        building.Require<Construction>().FinishProgress();
    }

    public void CreateRandomTrees(int treeAmount, int treeMargin, float distanceFromCamera)
    {
        var span = World.Instance.MapDimensions - Vector2Int.One * treeMargin;
        var created = 0;
        GenConfig.Attempt(
            () =>
            {
                if (
                    TryCreateTree(
                        new(Rng.Range(-span.X / 2, span.X / 2), Rng.Range(-span.Y / 2, span.Y / 2)),
                        distanceFromCamera
                    )
                )
                    created++;
            },
            () => created < treeAmount
        );
    }

    /// <summary>
    /// A tree needs bare ground and all four sides free. One that grows in a world that is lived in also never closes
    /// the last way between open cells, which free sides alone do not keep: the cell before the mouth of a tunnel has
    /// them.
    /// </summary>
    public bool TryCreateTree(Vector2Int cell, float distanceFromCamera)
    {
        var world = World.Instance;
        return world.Structures.GetTile(cell) is null
            && cell.GetAdjacent().All(side => world.Structures.GetTile(side) is null)
            && world.Floors.GetTile(cell) is null
            && Vector2.Distance(UIManager.GetCameraWorldCenter(), cell) >= distanceFromCamera
            && (_makingWorld || LeavesEveryWayOpen(cell))
            && world.Structures.CreateTile(cell, TreePrefab) is not null;
    }

    /// <summary>Replaces a felled tree.</summary>
    public void CreateTree() => ConfigOf(GenType).CreateTree();

    void IAfterRestore.OnRestored()
    {
        // A new world would be generated on top of the restored one.
        if (Enabled && WorldSeed == 0)
            throw new InvalidDataException("The world has no seed.");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var prefabs = new GenPrefabs(
            StoneBoulderPrefab,
            StoneMountainPrefab,
            IronBoulderPrefab,
            StoneFloorPrefab,
            StoneItemData,
            TreePrefab,
            StartingBuilding
        );
        GenConfig[] configs =
        [
            new ClassicGen(new("Green Plains", ClassicGenSprite), prefabs),
            new ForestGen(new("Amber Forest", ForestGenSprite), prefabs),
            new MountainGen(new("White Mountains", MountainGenSprite), prefabs),
        ];
        GenConfigs = configs.ToDictionary(config => config.GenType);
    }

    protected override void OnStarted()
    {
        if (WorldSeed == 0)
            GenerateNewWorld();
        if (BiomeConfig is { } biome)
            new GroundGenerator(GroundTilemap, PropTilemap, biome).Generate();
        AnalyticsManager.LogEvent(EventKeys.LoadWorld);
    }

    private static bool LeavesEveryWayOpen(Vector2Int cell)
    {
        // The grid hears of changes to the tiles at the next frame, and a tree grown earlier in this one must count.
        MoveDataLayer.Instance.UpdateQueuedPositions();
        return World.Instance.Pathfinding is not { } paths || !paths.WouldPart(cell);
    }

    private GenConfig ConfigOf(GenType type) =>
        GenConfigs.GetValueOrDefault(type) ?? GenConfigs[GenType.Classic];

    private void GenerateNewWorld()
    {
        WorldCreateTime = Time.Now.UnixTimestamp();
        SaveManager.IncrementRunCount();
        AnalyticsManager.LogEvent(EventKeys.StartNewGame);

        var seed = GetSeed(forFtueGeneration: !TutorialManager.Instance.IsComplete(Tutorial.SeeFirstWorld));
        Rng.Seed(seed);
        Log.Info($"Generating world with seed {seed}");
        var config = ConfigOf(MetaDataManager.SelectedGenType);
        _makingWorld = true;
        try
        {
            config.GenerateWorld();
        }
        finally
        {
            _makingWorld = false;
        }
        (WorldSeed, BiomeType, GenType) = (seed, config.BiomeType, config.GenType);

        Rng.Seed(Rng.Range(1, SeedLimit));
        this.RunAfterFrames(() => TutorialManager.Instance.Complete(Tutorial.SeeFirstWorld, false), 1);
    }
}
