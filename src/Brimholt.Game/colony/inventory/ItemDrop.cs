using System.Globalization;

/// <summary>Shows a dropped stack's icon and the quantity it started with.</summary>
public sealed class ItemDrop : Component
{
    public Item Item = null!;
    public SpriteRenderer SpriteRenderer = null!;
    public Label QuantityText = null!;

    protected override void OnStarted()
    {
        SpriteRenderer.Sprite = Item.data.icon;
        QuantityText.Text = Item.quantity.ToString(CultureInfo.InvariantCulture);
    }
}
