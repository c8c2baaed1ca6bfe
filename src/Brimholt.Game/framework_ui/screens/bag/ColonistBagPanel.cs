namespace Tamberlyn;

/// <summary>What both bag screens share: a colonist, its load, and a refresh every second.</summary>
public abstract class ColonistBagPanel : UIPanel
{
    private const float RefreshInterval = 1;

    public Label cargo = null!;

    private Colonist? colonist;
    private float timer;

    protected ColonistBagPanel() => InitialVisibily = false;

    protected Inventory? Bag => GetColonist()?.GetComponent<Inventory>();

    public Colonist? GetColonist() => colonist.IfAlive();

    public void ShowColonist(Colonist? shown)
    {
        colonist = shown;
        if (!CanShow())
            return;
        Show(instant: false);
        RefreshPanel();
    }

    public void RefreshPanel()
    {
        if (Bag is not { } bag)
            return;
        cargo.Text = $"{bag.GetCargo()} / {bag.GetCargoMax()}";
        FillSlots(bag);
    }

    /// <summary>Drops the whole stack at the colonist's feet.</summary>
    public void DropItem(Inventory? inventory, ItemData? item)
    {
        if (item is not null && GetColonist() is { } owner)
            inventory?.DropItem(item, owner.Transform.Position, int.MaxValue);
    }

    protected static ItemData? ItemIn(UISlot slot) => (slot as ItemSlot)?.GetItem();

    protected static void Listen(ItemSlot[] slots, Action<UISlot> onTap, Action<UISlot>? onRightTap = null)
    {
        foreach (var slot in slots)
        {
            slot.onClick += onTap;
            slot.onClickRight += onRightTap;
        }
    }

    protected virtual bool CanShow() => Bag is not null;

    protected abstract void FillSlots(Inventory bag);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsVisible() || (timer += Time.Delta) <= RefreshInterval)
            return;
        timer = 0;
        RefreshPanel();
    }
}
