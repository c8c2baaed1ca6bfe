/*
 * Lists the kinds of item found in a zone and lets the player put one first. Fill counts the
 * zone's contents and rebuilds the slots; Refresh compares the count in each frame and fills again
 * only when it differs. A click on a slot changes the priority, refills to move the highlight and
 * stops the assigned workers.
 */
namespace Tamberlyn;

/// <summary>A harvest zone's workers, and which of its items comes first.</summary>
public sealed class ZonePanel : SubjectPanel<Zone>
{
    public IntSelector workers_select = null!;
    public CraftSlot[] slots = [];

    /// <summary>
    /// The count at the last Fill, against which Refresh compares.
    /// </summary>
    private int zone_count;

    public static ZonePanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static ZonePanel? Get() => instance;

    public void OnClickSlot(UISlot slot)
    {
        if (Subject is not { } zone)
            return;
        var item = (slot as CraftSlot)?.GetItem() as ItemData;
        // With wood first, a click on stone puts stone first, and a click on wood clears the
        // priority. A slot without an item gives null and clears it as well.
        zone.SetPriority(item == zone.GetPriority() ? null : item);
        Fill(zone);
        // They pick their next target by the new priority.
        foreach (var worker in zone.Require<Workable>().GetAssignedWorkers().ToList())
            worker.StopWork();
    }

    public void OnClickRemove()
    {
        Subject?.Kill();
        // Closes the panel at once instead of waiting for the next frame to notice that the zone
        // is gone.
        Hide(instant: false);
    }

    protected override SceneObject Compose() =>
        Frame(
            Heading("Harvest zone"),
            Text("Pick what to gather first.").Faded(),
            Wrap(Several(out slots, 8)),
            Workers(out workers_select),
            TextButton("Remove", Theme.Red, OnClickRemove)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        workers_select.onChange += OnChangeWorkers;
        foreach (var slot in slots)
            slot.onClick += OnClickSlot;
    }

    protected override void Fill(Zone zone)
    {
        zone_count = zone.CountAllInZone();
        ShowWorkers(workers_select);
        // Takes in both what the nodes yield and what already lies on the ground.
        var items = zone.GetGatherablesInZone()
            .Select(node => node.item)
            .Concat(zone.GetItemsInZone().Select(stack => stack.data));
        // OfType drops nulls and data that is not an item, and Distinct merges repeats: three wood
        // nodes and a stack of wood give one slot.
        slots.Fill(
            items.OfType<ItemData>().Distinct(),
            (slot, item) =>
            {
                slot.SetSlot(item, 0);
                slot.SetHighlight(item == zone.GetPriority());
            }
        );
    }

    protected override void Refresh(Zone zone)
    {
        if (zone.CountAllInZone() != zone_count)
            Fill(zone);
    }
}
