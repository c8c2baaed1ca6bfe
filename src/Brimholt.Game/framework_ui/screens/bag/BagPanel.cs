namespace Tamberlyn;

/// <summary>A colonist's items, the colony's and what it wears. A tap uses or equips; a right tap drops.</summary>
public sealed class BagPanel : ColonistBagPanel
{
    public ItemSlot[] bag_slots = [];
    public ItemSlot[] global_slots = [];
    public ItemSlot[] equipped_slots = [];

    public static BagPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static BagPanel? Get() => instance;

    private static Inventory Stock => InventoryManager.Instance.Global;
    private CharacterEquip? Equipment => GetColonist()?.GetComponent<CharacterEquip>();

    public void UseItem(Inventory? inventory, ItemData? item)
    {
        if (item is null || inventory?.HasItem(item, 1) != true)
            return;
        if (item is ItemEquipData gear)
            Equipment?.EquipItem(inventory, gear);
        else if (item is ItemUseData consumable)
            GetColonist()?.UseItem(inventory, consumable);
        RefreshPanel();
    }

    public void UnequipItem(Inventory? inventory, ItemData? item)
    {
        if (
            inventory is null
            || item is not ItemEquipData gear
            || Equipment is not { } worn
            || !worn.HasEquippedItem(gear)
        )
            return;
        worn.UnequipItem(inventory, gear);
        RefreshPanel();
    }

    public void OnClickBagSlot(UISlot slot) => UseItem(Bag, ItemIn(slot));

    public void OnClickRightBagSlot(UISlot slot) => DropItem(Bag, ItemIn(slot));

    public void OnClickGlobalSlot(UISlot slot) => UseItem(Stock, ItemIn(slot));

    public void OnClickRightGlobalSlot(UISlot slot) => DropItem(Stock, ItemIn(slot));

    public void OnClickEquipped(UISlot slot) => UnequipItem(Stock, ItemIn(slot));

    public void OnClickRightEquipped(UISlot slot) => OnClickEquipped(slot);

    protected override SceneObject Compose() =>
        Window(
                this,
                Row(Heading("Bag").Grow(), Text(out cargo).Bold()),
                590,
                Scroll(
                    Column(
                        Text("Carried: click to use, right-click to drop").Faded(),
                        Wrap(Several(out bag_slots, 12)),
                        Text("In hand: click equipment to hand it in").Faded(),
                        Wrap(Several(out equipped_slots, 6)),
                        Text("The colony's stock").Faded(),
                        Wrap(Several(out global_slots, 24))
                    )
                )
            )
            // Clear of the colonist's panel, whose button also closes it.
            .Shift(-90, 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        Listen(bag_slots, OnClickBagSlot, OnClickRightBagSlot);
        Listen(global_slots, OnClickGlobalSlot, OnClickRightGlobalSlot);
        Listen(equipped_slots, OnClickEquipped, OnClickRightEquipped);
    }

    protected override bool CanShow() => base.CanShow() && Equipment is not null;

    protected override void FillSlots(Inventory bag)
    {
        bag_slots.ShowStacks(bag.GetItems());
        global_slots.ShowStacks(Stock.GetItems());
        equipped_slots.ShowStacks(Equipment?.GetEquippedItems() ?? []);
    }
}
