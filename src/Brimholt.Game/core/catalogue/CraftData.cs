/*
 * Holds what buildable, craftable, researchable and recruitable definitions share: catalogue
 * lookup, cost and prerequisites. Load fills one static list that GetAll and Get read, so both
 * find nothing before it runs. Subclasses such as ItemData hide these with members over lists of
 * their own. GetCraftCost sums the cost lines afresh on each call, and HasRequirements asks the
 * tech, construction and lock code for the present state.
 */
namespace Tamberlyn;

/// <summary>Anything that can be built, crafted, researched or recruited.</summary>
public abstract class CraftData : TLData
{
    private static List<CraftData> clist = [];

    /// <summary>
    /// Runs before the list is first touched, so the reset is registered before Load can fill it. A
    /// reset swaps in a new list, so one already handed out keeps its contents.
    /// </summary>
    static CraftData() => ProcessState.OnReset(() => clist = []);

    public string id = "";
    public string title = "";
    public Sprite? icon;
    public int sort_order;
    public int Tier;

    /// <summary>-1 unlocks it at its own tier.</summary>
    public int UnlockTierOverride = -1;
    public string desc = "";
    public Template? prefab;
    public bool craftable = true;
    public List<ItemSet> craft_items = [];

    /// <summary>Amounts of any items of a category.</summary>
    public List<GroupSet> craft_items_groups = [];

    /// <summary>A definition listed twice is needed twice.</summary>
    public List<CraftData> craft_requirements = [];

    /// <summary>Game hours of work; 0 is done at once.</summary>
    [AtLeast(0)]
    public float craft_duration = 1;
    public List<GroupData> groups = [];

    /// <summary>
    /// Only -1 falls back to Tier; an override of 0 really means tier 0.
    /// </summary>
    public int UnlockTier => UnlockTierOverride == -1 ? Tier : UnlockTierOverride;

    /// <summary>Scales the item amounts of its cost.</summary>
    protected virtual float CostMultiplier => 1;

    public static void Load(string folder) => clist = LoadSorted<CraftData>(folder);

    public static List<CraftData> GetAll() => clist;

    public static CraftData? Get(string? id) => clist.WithId(id);

    /// <summary>Everything belongs to no group in particular.</summary>
    public bool HasGroup(GroupData? group) => group is null || groups.Contains(group);

    /// <summary>
    /// Lines that repeat a key add up, and a null line or one without a key is skipped.
    /// </summary>
    public CraftCostData GetCraftCost()
    {
        var cost = new CraftCostData();
        foreach (var line in craft_items)
            Add(cost.items, line?.item, line?.quantity ?? 0);
        foreach (var line in craft_items_groups)
            Add(cost.fillers, line?.group, line?.quantity ?? 0);
        foreach (var required in craft_requirements)
            Add(cost.requirements, required, 1);
        // Scales items only, after summing, and the cast drops the fraction: 3 and 2 of one item
        // at a multiplier of 0.5 make 5, then 2.5, then 2. Overwriting a key already present keeps
        // the enumeration valid; adding one would not.
        foreach (var (item, amount) in cost.items)
            cost.items[item] = (int)(amount * CostMultiplier);
        return cost;

        static void Add<T>(Dictionary<T, int> totals, T? key, int amount)
            where T : Asset
        {
            if (key is not null)
                totals[key] = totals.GetValueOrDefault(key) + amount;
        }
    }

    public List<ItemSet> GetItemCraftCost() =>
        [.. GetCraftCost().items.Select(line => new ItemSet(line.Key, line.Value))];

    /// <summary>Whether the colony can pay.</summary>
    public bool HasCraftCost() => InventoryManager.Instance.Global.HasCraftCost(this, 1);

    /// <summary>
    /// Leaves payment out; HasCraftCost answers that.
    /// </summary>
    public bool HasRequirements()
    {
        foreach (var required in craft_requirements)
        {
            if (!IsMet(required))
                return false;
        }
        return !AtBuildLimit() && LockManager.IsItemUnlocked(this, checkIngredients: false);
    }

    public virtual bool AtBuildLimit() => false;

    public bool RecipieEnabled() => ToRecipie().Enabled;

    public Recipie ToRecipie() => RecipieManager.Instance.GetRecipie(id);

    /// <summary>The skill that making it trains, and that unlocks it.</summary>
    public virtual SkillType? GetSkillType() =>
        groups.Find(static group => group.SkillType != SkillType.None)?.SkillType;

    protected static List<T> LoadSorted<T>(string folder)
        where T : CraftData =>
        [.. Content.LoadAll<T>(folder).OrderBy(data => data.sort_order).ThenBy(data => data.title)];

    /// <summary>
    /// A building must stand as often as it is listed: with two entries and one built, the first
    /// entry already fails. Kinds other than techs and buildings pass unchecked.
    /// </summary>
    private bool IsMet(CraftData required) =>
        required switch
        {
            TechData tech => TechManager.IsTechCompleted(tech),
            ConstructionData building => Construction.CountConstructions(building)
                >= craft_requirements.Count(other => other == required),
            _ => true,
        };
}
