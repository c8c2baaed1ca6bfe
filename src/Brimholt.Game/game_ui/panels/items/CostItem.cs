/// <summary>
/// Shows one item and its amount in a cost, with the stored amount used only to choose the colour.
/// </summary>
public readonly record struct CostItemUIData(ItemSet ItemSet, int AmountStored, bool ShowSign = false);

/// <summary>One line of a cost. It turns red when paying would leave the colony with none.</summary>
public sealed class CostItem : Widget, IDataUI<CostItemUIData>
{
    public FramedItem FramedItem = null!;
    public Label ValueText = null!;
    public Color PositiveFontColor = Theme.Ink;
    public Color NegativeFontColor = Theme.DarkRed;

    public void UpdateData(CostItemUIData Data)
    {
        var amount = Data.ItemSet.quantity;
        FramedItem.UpdateData(Data.ItemSet.item);
        ValueText.Text = Data.ShowSign ? amount.ToSignedString() : $"{amount}";
        // Equal counts as too much: a cost of 5 is red with 5 stored and turns to ink with 6.
        ValueText.Color = amount >= Data.AmountStored ? NegativeFontColor : PositiveFontColor;
    }

    protected override SceneObject Compose() =>
        Row(Part(out FramedItem), Text(out ValueText, Theme.ButtonText).Bold()).Gap(5);
}
