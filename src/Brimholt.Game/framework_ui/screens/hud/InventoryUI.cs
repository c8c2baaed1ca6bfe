/*
 * Mirrors an inventory into a wrapping strip of slots by polling it. Each frame reads the stacks,
 * adds slots while there are too few, and hands the stacks that have an item to the slots. The
 * slot array only grows, so slots once made are used again.
 */
namespace Tamberlyn;

/// <summary>A live strip of an inventory's stacks.</summary>
public sealed class InventoryUI : Widget
{
    /// <summary>Shows the colony's inventory rather than <see cref="Inventory"/>.</summary>
    public bool global;
    public Inventory? Inventory;
    public LayoutGroup grid = null!;
    public Template icon_template = Template.Of<CraftSlot>();

    private CraftSlot[] icon_list = [];

    protected override SceneObject Compose() => Wrap().Gap(4).Out(out grid);

    protected override void OnFrame()
    {
        if ((global ? InventoryManager.Instance.Global : Inventory.IfAlive())?.GetItems() is not { } stacks)
            return;
        // Counts the stacks without an item too: with 5 stacks and 3 slots, two slots are added.
        while (icon_list.Length < stacks.Count)
            icon_list = [.. icon_list, icon_template.Instantiate(grid.Transform).Require<CraftSlot>()];
        icon_list.Fill(
            stacks.Where(stack => stack.item is not null),
            (slot, stack) => slot.SetSlot(stack.item!, stack.quantity)
        );
    }
}
