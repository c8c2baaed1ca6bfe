/*
 * Stores quantities by item id and totals them by count or by cargo. Changes made through the
 * methods end in SetItem, which drops an entry once it reaches 0 or less, so readers can treat a
 * missing id as 0. Sums saturate at the limits of int and do not wrap round.
 */
namespace Tamberlyn;

/// <summary>What an inventory holds. Ids that the catalogue no longer knows are kept.</summary>
public sealed class InventoryData
{
    /// <summary>By item id. No entry is ever 0 or less.</summary>
    [Saved(Min = 1)]
    public Dictionary<string, int> items = [];

    public int GetQuantity(string id) => items.GetValueOrDefault(id);

    public bool HasItem(string id, int quantity) => GetQuantity(id) >= quantity;

    /// <summary>
    /// A negative quantity removes: holding 3 and adding -5 gives -2, which SetItem turns into no
    /// entry.
    /// </summary>
    public void AddItem(string id, int quantity) =>
        SetItem(id, Maths.AddSaturating(GetQuantity(id), quantity));

    public void AddItem(ItemSet? set)
    {
        if (set?.item is { } item)
            AddItem(item.id, set.quantity);
    }

    public void AddItem(IEnumerable<ItemSet?>? sets)
    {
        foreach (var set in sets ?? [])
            AddItem(set);
    }

    public void SetItem(string id, int quantity)
    {
        if (quantity > 0)
            items[id] = quantity;
        else
            items.Remove(id);
    }

    public int GetTotal()
    {
        var total = 0;
        foreach (var (_, quantity) in items)
            total = Maths.AddSaturating(total, quantity);
        return total;
    }

    /// <summary>
    /// A unit whose id is no longer in the catalogue takes 1 cargo. The product is made as a long
    /// and then clamped, since 100,000 units of size 100,000 would overflow an int.
    /// </summary>
    public int GetTotalCargo()
    {
        var cargo = 0;
        foreach (var (id, quantity) in items)
            cargo = Maths.AddSaturating(
                cargo,
                int.CreateSaturating((long)quantity * (ItemData.Get(id)?.cargo_size ?? 1))
            );
        return cargo;
    }
}
