/*
 * Answers what an inventory holds by reading Data, and changes nothing. Questions about one item
 * are a lookup by id, while those about a group walk the entries and resolve each id through
 * ItemData.Get. An id that the catalogue does not resolve is therefore missing from group counts
 * and lists, yet still counts in CountItems. The choice of a best item runs through GetBest, whose
 * winner is turned into a set with its held quantity.
 */
namespace Tamberlyn;

public partial class Inventory
{
    public bool IsEmpty() => CountItems() == 0;

    public int CountItems() => Data.GetTotal();

    public int CountItem(ItemData? item) => item is null ? 0 : Data.GetQuantity(item.id);

    /// <summary>
    /// A null item counts as 0, so this is false for a quantity of 1 but true for 0 or less.
    /// </summary>
    public bool HasItem(ItemData? item, int quantity = 1) => CountItem(item) >= quantity;

    public bool HasItemGroup(GroupData? group, int quantity = 1) => CountItemGroup(group) >= quantity;

    /// <summary>No group stands for every item.</summary>
    public int CountItemGroup(GroupData? group)
    {
        var count = 0;
        foreach (var (id, quantity) in Data.items)
        {
            if (ItemData.Get(id)?.HasGroup(group) == true)
                count = Maths.AddSaturating(count, quantity);
        }
        return count;
    }

    /// <summary>
    /// Builds a new list, so a caller such as PayItemGroup can remove items while it works through
    /// the result.
    /// </summary>
    public List<ItemSet> GetItems(GroupData? group = null)
    {
        var sets = new List<ItemSet>();
        foreach (var (id, quantity) in Data.items)
        {
            if (ItemData.Get(id) is { } item && item.HasGroup(group))
                sets.Add(new(item, quantity));
        }
        return sets;
    }

    /// <summary>
    /// Gives null, not a set of zero, when none is held.
    /// </summary>
    public ItemSet? GetItem(ItemData? item) =>
        item is not null && HasItem(item) ? new(item, CountItem(item)) : null;

    /// <summary>The group's item of the highest priority.</summary>
    public ItemSet? GetItem(GroupData? group) => GetBest(null, group, AttributeType.None);

    /// <summary>The item that restores most of the need, and among equals the one of the highest priority.</summary>
    public ItemSet? GetItem(ItemType type, GroupData? group, AttributeType need = AttributeType.None) =>
        GetBest(type, group, need);

    private ItemSet? GetBest(ItemType? type, GroupData? group, AttributeType need)
    {
        ItemData? best = null;
        var bestRank = (int.MinValue, int.MinValue);
        foreach (var (id, _) in Data.items)
        {
            if (
                ItemData.Get(id) is not { } item
                || !item.HasGroup(group)
                || (type is not null && item.Type != type)
            )
                continue;
            // With no need named, the items tie on this value and priority alone decides. With one
            // named, an item that is not ItemUseData yields null and is passed over.
            var restores =
                need == AttributeType.None ? int.MinValue : (item as ItemUseData)?.GetUseValue(need);
            // Tuples compare by the first value, then the second: (5, 1) beats (3, 9), and (5, 2)
            // beats (5, 1). The strict test keeps the earlier of two equals.
            if (restores is { } amount && (amount, item.priority).CompareTo(bestRank) > 0)
                (best, bestRank) = (item, (amount, item.priority));
        }
        return GetItem(best);
    }
}
