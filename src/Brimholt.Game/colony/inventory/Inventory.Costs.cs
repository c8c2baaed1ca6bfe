namespace Tamberlyn;

public partial class Inventory
{
    /// <summary>Each line is tested by itself: an item counts for its own amount and again for its groups'.</summary>
    public bool HasCraftCost(CraftData? craftable, int multiply = 1)
    {
        if (craftable?.GetCraftCost() is not { } cost)
            return false;
        foreach (var (item, amount) in cost.items)
        {
            if (!HasItem(item, multiply * amount))
                return false;
        }
        foreach (var (group, amount) in cost.fillers)
        {
            if (!HasItemGroup(group, multiply * amount))
                return false;
        }
        return true;
    }

    /// <summary>Takes what there is, so callers test <see cref="HasCraftCost"/> first.</summary>
    public void PayCraftCost(CraftData? craftable, int multiply = 1)
    {
        if (craftable?.GetCraftCost() is not { } cost)
            return;
        foreach (var (item, amount) in cost.items)
            AddItem(item, -multiply * amount);
        foreach (var (group, amount) in cost.fillers)
            PayItemGroup(group, multiply * amount);
    }

    /// <summary>What was paid by group does not come back.</summary>
    public void RefundCraftCost(CraftData? craftable, int multiply = 1)
    {
        foreach (var line in craftable?.GetItemCraftCost() ?? [])
            AddItem(line.item, multiply * line.quantity);
    }

    /// <summary>The items of the lowest priority go first.</summary>
    public void PayItemGroup(GroupData? group, int quantity)
    {
        if (group is null)
            return;
        foreach (var held in GetItems(group).OrderBy(held => held.item.priority))
        {
            if (quantity <= 0)
                return;
            var paid = Math.Min(held.quantity, quantity);
            AddItem(held.item, -paid);
            quantity -= paid;
        }
    }
}
