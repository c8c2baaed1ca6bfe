namespace Tamberlyn;

/// <summary>Anything placed on the grid. Its item cost doubles with each tier.</summary>
public sealed class ConstructionData : CraftData
{
    private static List<ConstructionData> const_list = [];

    static ConstructionData() => ProcessState.OnReset(() => const_list = []);

    /// <summary>Counts plans and the ghost too. 0 is no limit.</summary>
    public int build_limit;
    public bool IsDecoration;
    public bool InstantBuild;
    public ConstructionData? PlaceFloorUnder;
    public bool CanWalkThroughWallToBuild;

    /// <summary>Idle colonists never visit it when this is negative.</summary>
    public int IdleVisitPriority = -1;
    public bool FocusCameraOnStart;

    /// <summary>Other definitions that count as this one in a requirement.</summary>
    public List<ConstructionData> equivalents = [];
    public List<ConstructionData> upgrades = [];
    public List<ConstructionData> CanReplace = [];

    /// <summary>When a copy is placed.</summary>
    public List<Tutorial> CompletesTutorialsOnBuilt = [];

    /// <summary>When a copy is finished.</summary>
    public List<Tutorial> CompletesTutorialsOnConstructed = [];

    protected override float CostMultiplier => PacingConfig.GetBuildingCostMultiplier(Tier);

    public static new void Load(string folder) => const_list = LoadSorted<ConstructionData>(folder);

    public static new List<ConstructionData> GetAll() => const_list;

    public static new ConstructionData? Get(string? id) => const_list.WithId(id);

    public override bool AtBuildLimit() =>
        build_limit > 0 && Construction.CountBuildsAndConstructions(this) >= build_limit;

    public override SkillType? GetSkillType() =>
        prefab?.GetComponent<Farm>() is null ? SkillType.Building : SkillType.Farming;

    /// <summary>As listed, before the tier scales it.</summary>
    public int GetItemCost(ItemData item) => craft_items.Find(line => line.item == item)?.quantity ?? 0;

    public bool UpgradeUnlocked() =>
        upgrades.Exists(static upgrade => LockManager.IsItemUnlocked(upgrade, checkIngredients: false));
}
