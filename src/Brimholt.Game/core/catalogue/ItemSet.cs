/*
 * Pairs an item with an amount for costs and stocks, and converts the pair for the UI.
 */
namespace Tamberlyn;

/// <summary>An amount of one item.</summary>
public sealed class ItemSet(ItemData item, int quantity)
{
    public ItemData item = item;

    [AtLeast(0)]
    public int quantity = quantity;

    public ItemSet()
        : this(null!, 0) { }

    /// <summary>Compares by item alone.</summary>
    public static IEqualityComparer<ItemSet> GetComparer() =>
        EqualityComparer<ItemSet>.Create((a, b) => a?.item == b?.item, set => set.item.GetHashCode());

    public ItemUIData ToItemUIData() => new(item, quantity);

    public CostItemUIData ToCostItemUIData() => new(this, InventoryManager.Instance.Global.CountItem(item));
}
