/*
 * Equipment has no store of its own: an item counts as equipped when the character's inventory
 * holds it, and lookups by slot or group walk that inventory. EquipItem and UnequipItem move
 * quantities between it and a source inventory, one slot at a time. The bonus methods add up the
 * default items and the held ones. OnCreated must run first, since it sets the inventory that
 * nearly everything here reads.
 */
namespace Tamberlyn;

/// <summary>A character's equipment, which is whatever equipment its own inventory holds.</summary>
public sealed partial class CharacterEquip : Component
{
    private Character character = null!;
    private Inventory inventory = null!;

    public List<ItemEquipData> starting_items = [];

    /// <summary>Always at hand, without being held.</summary>
    public List<ItemEquipData> default_items = [];

    public InventoryData EquipData => inventory.Data;

    public Character GetCharacter() => character;

    public bool HasUID() => character.UID != "";

    public string GetEquipUID() => HasUID() ? $"{character.UID}_equip" : "";

    public void EquipItem(ItemEquipData? item) => EquipItem(inventory, item);

    /// <summary>Takes the item from an inventory, which gets back what was in its slot.</summary>
    public void EquipItem(Inventory inventory, ItemEquipData? item)
    {
        if (item is null || item.equip_slot == EquipSlot.None || !inventory.HasItem(item, 1))
            return;
        // The slot is emptied before the new item arrives, or the lookup by slot could find the
        // new item instead of the old. It also lets returned ammunition count: with 20 arrows
        // equipped, 30 in a chest and a stack of 40, the chest rises to 50, then 40 move and 10
        // stay.
        UnequipItem(inventory, item.equip_slot);
        var quantity = GetEquipStack(inventory.Data, item);
        // EquipData reads the field, not the parameter that hides it, so this line adds to the
        // character's inventory and the next one draws from the source.
        EquipData.AddItem(item.id, quantity);
        inventory.AddItem(item, -quantity);
    }

    public void UnequipItem(ItemEquipData? item) => UnequipItem(inventory, item);

    public void UnequipItem(EquipSlot slot) => UnequipItem(inventory, slot);

    public void UnequipItem(Inventory inventory, EquipSlot slot) =>
        UnequipItem(inventory, GetEquippedItem(slot));

    public void UnequipItem(Inventory inventory, ItemEquipData? item)
    {
        if (item is null || !HasEquippedItem(item))
            return;
        // Measured on the character's side, so no more ammunition goes back than it holds.
        var quantity = GetEquipStack(EquipData, item);
        EquipData.AddItem(item.id, -quantity);
        inventory.AddItem(item, quantity);
    }

    /// <summary>How many move at once: one, or a stack of ammunition.</summary>
    public int GetEquipStack(InventoryData inventory, ItemEquipData? item) =>
        item is ItemProjData ammunition
            ? Math.Min(inventory.GetQuantity(item.id), ammunition.equip_stack)
            : 1;

    public ItemEquipData? GetEquippedItem(EquipSlot slot) =>
        FirstHeld(slot, static (item, slot) => item.equip_slot == slot);

    public ItemEquipData? GetEquippedItem(GroupData? group) =>
        FirstHeld(group, static (item, group) => item.HasGroup(group));

    /// <summary>Everything it holds, equipment or not.</summary>
    public List<ItemSet> GetEquippedItems() => inventory.GetItems();

    /// <summary>The default items, then the held equipment, each once.</summary>
    public List<ItemEquipData> GetItems() =>
        [.. default_items.Union(EquipData.items.Keys.Select(ItemEquipData.Get).OfType<ItemEquipData>())];

    public ItemEquipData? GetDefaultItem(GroupData? group) =>
        default_items.Find(item => item.HasGroup(group));

    public bool HasEquip(GroupData? group) => GetEquippedItem(group) is not null;

    public bool HasEquippedItem(ItemData? item) => item is not null && inventory.HasItem(item, 1);

    /// <summary>
    /// Counts each kind of item once, whatever its quantity: 40 arrows with a damage of 2 add 2,
    /// not 80. Default items count without being held.
    /// </summary>
    public int GetEquipAttackBonus() => GetItems().Sum(item => item.attack_damage);

    public int GetEquipArmorBonus() => GetItems().Sum(item => item.armor);

    public float GetEquipBonus(BonusType bonus, Interactable? target = null, CraftData? itarget = null)
    {
        return GetItems()
            .Where(item => item.bonus == bonus && AppliesTo(item.bonus_target))
            .Sum(item => item.bonus_value);

        // With neither a live target nor target data, an item counts whatever its bonus_target.
        // Otherwise one of the two must belong to that group.
        bool AppliesTo(GroupData? group) =>
            (!target.IsAlive() && itarget is null)
            || target?.Selectable?.HasGroup(group) == true
            || itarget?.HasGroup(group) == true;
    }

    protected override void OnCreated()
    {
        character = Require<Character>();
        inventory = Require<Inventory>();
        FindModelParts();
    }

    protected override void OnStarted()
    {
        if (!SaveData.Get().inventories.ContainsKey(GetEquipUID()))
            starting_items.ForEach(EquipItem);
    }

    /// <summary>
    /// The state is passed as an argument so that the static lambdas capture nothing and a lookup
    /// allocates no closure. Ids without equipment data are passed over, and if several items
    /// match, the first in the inventory's order is returned.
    /// </summary>
    private ItemEquipData? FirstHeld<TState>(TState state, Func<ItemEquipData, TState, bool> matches)
    {
        foreach (var id in EquipData.items.Keys)
        {
            if (ItemEquipData.Get(id) is { } item && matches(item, state))
                return item;
        }
        return null;
    }
}
