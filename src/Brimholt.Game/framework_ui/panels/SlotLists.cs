/*
 * Spreads a sequence over a fixed array of slots or lines, in order, and hides the rest. Fill and
 * FillLines take a callback that draws one value, and ShowStacks builds on Fill. ShowCost instead
 * deals slots from a queue, because its three kinds of entry share one array.
 */
namespace Tamberlyn;

/// <summary>Fills a screen's fixed slots. Whatever does not fit is left out.</summary>
public static class SlotLists
{
    public static void HideAll(this IEnumerable<UISlot> slots)
    {
        foreach (var slot in slots)
            slot.Hide();
    }

    public static void Fill<TSlot, TValue>(
        this TSlot[] slots,
        IEnumerable<TValue> values,
        Action<TSlot, TValue> show
    )
        where TSlot : UISlot
    {
        // Zip stops at the shorter side, so with 5 slots and 3 values the last 2 stay hidden. The
        // callback must show its slot again.
        slots.HideAll();
        foreach (var (slot, value) in slots.Zip(values))
            show(slot, value);
    }

    /// <summary>For lines that are plain objects rather than slots.</summary>
    public static void FillLines<TLine, TValue>(
        this TLine[] lines,
        IEnumerable<TValue> values,
        Action<TLine, TValue> show
    )
        where TLine : Component
    {
        // The list is made once, so the source is enumerated a single time and never past the
        // number of lines.
        var shown = values.Take(lines.Length).ToList();
        foreach (var (index, line) in lines.Index())
        {
            line.Owner.SetActive(index < shown.Count);
            if (index < shown.Count)
                show(line, shown[index]);
        }
    }

    public static void ShowStacks(this ItemSlot[] slots, IEnumerable<ItemSet> stacks) =>
        slots.Fill(stacks, (slot, stack) => slot.SetSlot(stack.item, stack.quantity));

    /// <summary>Items, then groups, then requirements.</summary>
    /// <param name="markShortfalls">Colours the amounts that the colony cannot pay.</param>
    public static void ShowCost(this CraftSlot[] slots, CraftData definition, bool markShortfalls = true)
    {
        var cost = definition.GetCraftCost();
        var stock = InventoryManager.Instance.Global;
        slots.HideAll();
        var free = new Queue<CraftSlot>(slots);
        foreach (var (item, amount) in cost.items)
            Next(stock.HasItem(item, amount))?.SetSlot(item, amount);
        foreach (var (group, amount) in cost.fillers)
            Next(stock.HasItemGroup(group, amount))?.SetSlot(group, amount);
        // The amount of 0 hides the badge, and requirements are not checked against the stock.
        foreach (var required in cost.requirements.Keys)
            Next(affordable: true)?.SetSlot(required, 0);

        // Takes the next free slot and colours its badge. Once the queue is empty it returns null,
        // and the caller's "?." drops the entry.
        CraftSlot? Next(bool affordable)
        {
            if (free.TryDequeue(out var slot))
                slot.SetQuantityValid(affordable || !markShortfalls);
            return slot;
        }
    }

    /// <summary>
    /// A null choice clears the highlight from all the slots.
    /// </summary>
    public static void HighlightOnly(this IEnumerable<CraftSlot> slots, UISlot? chosen)
    {
        foreach (var slot in slots)
            slot.SetHighlight(slot == chosen);
    }
}
