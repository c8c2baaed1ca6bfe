namespace Tamberlyn;

/// <summary>A list of building definitions to choose from. Those that cannot be built yet are faded.</summary>
public abstract class BuildingListPanel : UISlotPanel
{
    protected BuildingListPanel() => InitialVisibily = false;

    private CraftSlot[] CraftSlots => [.. slots.OfType<CraftSlot>()];

    public abstract void Refresh();

    public void OnClickSlot(UISlot slot)
    {
        CraftSlots.HighlightOnly(slot);
        if ((slot as CraftSlot)?.GetItem() is ConstructionData chosen)
            ShowDetail(chosen);
    }

    public void UnhighlightSlots() => CraftSlots.HighlightOnly(null);

    protected SceneObject SlotGrid(int count)
    {
        var grid = Wrap(Several<CraftSlot>(out var made, count));
        slots = [.. made];
        return grid;
    }

    protected abstract void ShowDetail(ConstructionData chosen);

    protected void List(IEnumerable<ConstructionData> definitions) =>
        CraftSlots.Fill(
            definitions,
            (slot, definition) =>
            {
                slot.SetSlot(definition, 0);
                slot.SetValid(definition.HasRequirements());
            }
        );

    protected override void OnStarted()
    {
        base.OnStarted();
        onClickSlot += OnClickSlot;
    }
}
