/*
 * Shows an item as a row, hiding the amount when it is not above 0, and switches its whole object
 * on or off.
 */
namespace Tamberlyn;

/// <summary>An item with its name and amount, in one line.</summary>
public sealed class ItemIcon : Widget
{
    public Image icon = null!;
    public Label? title;
    public Label? quantity;

    private ItemData? item;

    public void SetItem(ItemData shown, int amount)
    {
        Owner.SetActive(true);
        item = shown;
        icon.Sprite = shown.icon;
        title?.Text = shown.title;
        quantity?.Text = $"{amount}";
        quantity?.Owner.SetActive(amount > 0);
    }

    /// <summary>
    /// The item is kept, so GetItem still returns the last one shown.
    /// </summary>
    public void Hide() => Owner.SetActive(false);

    public ItemData? GetItem() => item;

    protected override SceneObject Compose() =>
        Row(Icon(out icon, 32), Text(out title), Text(out quantity).Bold());
}
