namespace Tamberlyn;

/// <summary>The plain bag: only a colonist's own items, and a tap drops the stack.</summary>
public sealed class BagPanel2 : ColonistBagPanel
{
    public ItemSlot[] slots = [];

    public static BagPanel2? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static BagPanel2? Get() => instance;

    public void OnClickSlot(UISlot slot)
    {
        DropItem(Bag, ItemIn(slot));
        RefreshPanel();
    }

    protected override SceneObject Compose() =>
        Window(this, Row(Heading("Bag").Grow(), Text(out cargo).Bold()), 590, Wrap(Several(out slots, 12)));

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        Listen(slots, OnClickSlot);
    }

    protected override void FillSlots(Inventory bag) => slots.ShowStacks(bag.GetItems());
}
