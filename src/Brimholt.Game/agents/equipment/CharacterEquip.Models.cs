/*
 * Keeps the visible item models in line with what the character holds. Each frame ShowModels lets
 * the active tools claim their slots first and the held items after them, spawns the models that
 * are missing and removes those whose item won no slot. FindModelParts must have run before that,
 * because new models look up their attachment points in the lists it fills.
 */
namespace Tamberlyn;

public sealed partial class CharacterEquip
{
    private const string Carry = "carry";

    private readonly Dictionary<string, SceneObject> visible_items = [];
    private readonly HashSet<GroupData> active_tools = [];
    /// <summary>
    /// Rebuilt each frame: the item id that has won each slot.
    /// </summary>
    private readonly Dictionary<EquipSlot, string> _shownInSlot = [];
    private List<EquipAttach> equip_attachments = [];
    private List<AttachFX> attachments_fx = [];
    private Animator? animator;
    private AttachFX? carry_mesh;

    /// <summary>Gives an item of the group first claim to its slot.</summary>
    public void ShowTool(GroupData? tool)
    {
        if (tool is not null)
            active_tools.Add(tool);
    }

    public void HideTool(GroupData? tool)
    {
        if (tool is not null)
            active_tools.Remove(tool);
    }

    public void HideTools() => active_tools.Clear();

    public bool IsToolVisible(GroupData group) => active_tools.Contains(group);

    /// <summary>
    /// Hands out the live set, so a caller that edits it changes which tools are shown.
    /// </summary>
    public HashSet<GroupData> GetActiveTools() => active_tools;

    public EquipAttach? GetEquipAttachment(EquipSlot slot) =>
        slot == EquipSlot.None ? null : equip_attachments.Find(point => point.slot == slot);

    public EquipItem? GetEquipItemObject(EquipSlot slot) =>
        slot == EquipSlot.None
            ? null
            : visible_items
                .Values.Select(model => model.GetComponent<EquipItem>())
                .FirstOrDefault(model => model.IsAlive() && model.slot == slot);

    public AttachFX? GetAttachFX(string id) => attachments_fx.Find(marker => marker.id == id);

    public void AddVisibleItem(string item_id)
    {
        if (
            visible_items.ContainsKey(item_id)
            || ItemEquipData.Get(item_id) is not { equip_prefab: { } prefab } item
        )
            return;
        // Stored before the component check, so a prefab without an EquipItem is still tracked and
        // can be removed later.
        var shown = visible_items[item_id] = prefab.Instantiate(Transform.Position, Quaternion.Identity);
        if (!shown.TryGetComponent<EquipItem>(out var model))
            return;
        model.data = item;
        model.target = GetEquipAttachment(model.slot);
        model.target_left = model.child_left is null ? null : model.target;
        model.target_right = model.child_right is null ? null : model.target;
    }

    public void RemoveVisibleItem(string item_id)
    {
        // The model may already have destroyed itself after losing its attachment point, hence the
        // check that it is alive.
        if (visible_items.Remove(item_id, out var model))
            model.IfAlive()?.Destroy();
    }

    protected override void OnFrame()
    {
        ShowModels();
        var carrying = !inventory.IsEmpty() && !character.IsCustomAnim() && !character.IsFighting();
        animator?.SetBool(Carry, carrying);
        carry_mesh?.Owner.SetActive(carrying);
    }

    protected override void OnDestroyed()
    {
        // Dictionary allows entries to be removed while its keys are being walked; adding one here
        // would make the loop throw.
        foreach (var id in visible_items.Keys)
            RemoveVisibleItem(id);
    }

    private void FindModelParts()
    {
        animator = Owner.GetComponentInChildren<Animator>();
        equip_attachments = Owner.GetComponentsInChildren<EquipAttach>();
        // Inactive parts are searched too, so that a marker which starts switched off is still
        // found.
        attachments_fx = Owner.GetComponentsInChildren<AttachFX>(includeInactive: true);
        carry_mesh = GetAttachFX(Carry);
        carry_mesh?.Owner.SetActive(false);
    }

    private void ShowModels()
    {
        _shownInSlot.Clear();
        foreach (var tool in active_tools)
        {
            // The default item is tried when no held item of the group can be shown. With an axe
            // group active and a sword held for the same slot, the axe claims the slot here and
            // the sword is refused in the next loop.
            if (!TryShow(GetEquippedItem(tool)))
                TryShow(GetDefaultItem(tool));
        }
        foreach (var id in EquipData.items.Keys)
            TryShow(ItemEquipData.Get(id));
        foreach (var id in visible_items.Keys)
        {
            if (!_shownInSlot.ContainsValue(id))
                RemoveVisibleItem(id);
        }
    }

    private bool TryShow(ItemEquipData? item)
    {
        // TryAdd both tests and claims the slot, so the first caller wins it. The claim stands
        // even if the item has no prefab to show.
        if (item?.Type != ItemType.Equipment || !_shownInSlot.TryAdd(item.equip_slot, item.id))
            return false;
        AddVisibleItem(item.id);
        return true;
    }
}
