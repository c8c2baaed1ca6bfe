/*
 * Holds the settings of each need and answers questions about them from the colony's shared stock.
 * Load fills one static list, which the lookups by type search, so it must run before them.
 * GetAutoConsumeAction picks what to consume and HasEnoughItems rests on it, while HasScarcity
 * turns the stock into days of supply.
 */
namespace Tamberlyn;

/// <summary>A need.</summary>
public sealed class AttributeData : Asset
{
    private static List<AttributeData> list = [];

    static AttributeData() => ProcessState.OnReset(() => list = []);

    public AttributeType type;
    public string title = "";

    [AtLeast(0)]
    public float start_value = 100;

    [AtLeast(0)]
    public float max_value = 100;

    /// <summary>Negative drains.</summary>
    public float value_per_hour = -100;
    public bool FreezeUntilFirstNewColonist;
    public List<AttributeType> FreezeAttributesWhileRecovering = [];
    public List<ActionUse> ConsumeToRecoverActions = [];
    public MoodModData? ScarcityMoodMod;

    /// <summary>Infinity turns scarcity off.</summary>
    [AtLeast(0)]
    public float ScarcityAtDaysOfConsumabelsLeft = float.PositiveInfinity;

    /// <summary>The last is the worst state.</summary>
    public List<AttributeModifier> Thresholds = [];

    /// <summary>
    /// Puts in a new list instead of refilling the old one, so a list taken earlier from GetAll
    /// keeps the former entries.
    /// </summary>
    public static void Load(string folder) => list = Content.LoadAll<AttributeData>(folder);

    public static List<AttributeData> GetAll() => list;

    public static AttributeData? Get(AttributeType type)
    {
        foreach (var need in list)
        {
            if (need.type == type)
                return need;
        }
        return null;
    }

    /// <summary>
    /// Takes the last threshold as listed, without comparing values, so the order in the asset
    /// matters.
    /// </summary>
    public static MoodMod? LowestMoodModInAttribute(AttributeType type) =>
        Get(type)?.Thresholds.LastOrDefault()?.MoodModData?.ToMoodMod(null);

    /// <summary>The highest threshold reached; of equals, the later.</summary>
    public AttributeModifier? GetModifier(float value)
    {
        AttributeModifier? best = null;
        foreach (var threshold in Thresholds)
        {
            // The list need not be sorted. With thresholds at 0, 60 and 30, a value of 45 takes 0,
            // skips 60 and ends on 30; a value below them all gives null.
            if (
                threshold.AppliesAboveValue <= value
                && (best is null || threshold.AppliesAboveValue >= best.AppliesAboveValue)
            )
                best = threshold;
        }
        return best;
    }

    /// <summary>
    /// List order is the preference: the first action with at least one matching item in the global
    /// inventory wins, however much there is of the others.
    /// </summary>
    public ActionUse? GetAutoConsumeAction() =>
        ConsumeToRecoverActions.Find(static action =>
            InventoryManager.Instance.Global.HasItemGroup(action.item_group, 1)
        );

    public bool DoesAutoConsume() =>
        ConsumeToRecoverActions.Exists(static action => action.CanConsumeWithoutAmenity);

    public bool ConsumesItems() => ConsumeToRecoverActions.Count > 0;

    public bool UsesScarcity() =>
        ConsumesItems()
        && ScarcityMoodMod is not null
        && !float.IsPositiveInfinity(ScarcityAtDaysOfConsumabelsLeft);

    public bool HasScarcity()
    {
        if (!UsesScarcity())
            return false;
        // Counted in points of this need, not in items; an item that is not an ItemUseData adds
        // nothing.
        var stock = GetInventoryConsumables()
            .Sum(set => (float)set.quantity * ((set.item as ItemUseData)?.GetUseValue(type) ?? 0));
        // Points in stock divided by the points the colony uses in a day. At -5 an hour, 4
        // colonists and a day of 24 hours, use is 480, so 960 points last 2 days. With no
        // colonists the division gives infinity or NaN, and neither is below the limit.
        return stock
                / MathF.Abs(
                    value_per_hour * TheGame.HoursPerDay * ColonistManager.Instance.RegisteredColonists.Count
                )
            < ScarcityAtDaysOfConsumabelsLeft;
    }

    /// <summary>
    /// Action groups can overlap, so duplicates are dropped to keep HasScarcity from counting a
    /// stack twice.
    /// </summary>
    public List<ItemSet> GetInventoryConsumables() =>
        [
            .. ConsumeToRecoverActions
                .SelectMany(action => InventoryManager.Instance.Global.GetItems(action.item_group))
                .Distinct(ItemSet.GetComparer()),
        ];

    public bool HasEnoughItems() => !ConsumesItems() || GetAutoConsumeAction() is not null;
}
