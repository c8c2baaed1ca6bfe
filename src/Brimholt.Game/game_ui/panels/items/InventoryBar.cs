/// <summary>The live stock of the colony, or of one inventory.</summary>
public sealed class InventoryBar : UIPanel, IDataUI<IReadOnlyCollection<ItemUIData>>
{
    /// <summary>
    /// When set, the colony's global stock is shown and Inventory is ignored.
    /// </summary>
    public bool IsGlobalInventory;
    public Inventory? Inventory;
    public LayoutGroup Group = null!;
    /// <summary>
    /// Written out instead of using Template.Of so that each item gets a fixed width and the
    /// wrapped rows form even columns.
    /// </summary>
    public Template InventoryItemPrefab = new(
        nameof(InventoryItem),
        () => Part(new InventoryItem()).Width(140)
    );

    private ListBinding<ItemUIData> ListBinding = null!;

    public void UpdateData(IReadOnlyCollection<ItemUIData> Data) => ListBinding.UpdateData(Data);

    protected override SceneObject Compose() =>
        Card(Header(Heading("Stock"), BackToMap()), Wrap().Gap(10).Out(out Group)).Width(630);

    protected override void OnCreated()
    {
        base.OnCreated();
        ListBinding = new(Group, InventoryItemPrefab, DestroysEachFrame: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The stock is read again each frame, but only while the panel is visible. If the chosen
        // inventory is null or dead, the last list stays.
        if (
            IsVisible()
            && (IsGlobalInventory ? InventoryManager.Instance.Global : Inventory.IfAlive()) is { } shown
        )
            UpdateData(shown.GetItems().ConvertAll(stack => stack.ToItemUIData()));
    }
}
