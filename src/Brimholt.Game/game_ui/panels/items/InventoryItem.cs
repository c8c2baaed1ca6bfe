public readonly record struct ItemUIData(CraftData? item, int quantity);

/// <summary>An item and how many there are of it.</summary>
public sealed class InventoryItem : Widget, IDataUI<ItemUIData>
{
    public Label ValueText = null!;
    public FramedItem Item = null!;

    public void UpdateData(ItemUIData Data)
    {
        Item.UpdateData(Data.item);
        ValueText.Text = $"{Data.quantity}";
    }

    protected override SceneObject Compose() => Row(Part(out Item), Text(out ValueText).Bold()).Gap(5);
}
