/// <summary>
/// Shows an item's frame, title and count, where a null item leaves the title empty but still shows
/// the number.
/// </summary>
public readonly record struct ItemUIData(CraftData? item, int quantity);

/// <summary>An item and how many there are of it.</summary>
public sealed class InventoryItem : Widget, IDataUI<ItemUIData>
{
    public Label ValueText = null!;
    public FramedItem Item = null!;

    private Label _name = null!;

    public void UpdateData(ItemUIData Data)
    {
        Item.UpdateData(Data.item);
        _name.Text = Data.item?.title ?? "";
        ValueText.Text = $"{Data.quantity}";
    }

    protected override SceneObject Compose() =>
        Row(
                Part(out Item),
                Column(Text(out _name, Theme.SmallText).Faded(), Text(out ValueText).Bold()).Gap(-3)
            )
            .Gap(6);
}
