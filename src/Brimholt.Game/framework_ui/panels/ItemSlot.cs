/*
 * Draws an item as a tile, where a null item clears the icon and title but leaves the slot shown,
 * and an amount of 0 or less hides the badge.
 */
namespace Tamberlyn;

/// <summary>Shows a stack of items.</summary>
public sealed class ItemSlot : UISlot
{
    public Label title = null!;
    public Image icon = null!;
    public Label quantity = null!;

    private ItemData? item;

    public void SetSlot(ItemData? stacked, int quant)
    {
        item = stacked;
        icon.Sprite = stacked?.icon;
        title.Text = stacked?.title ?? "";
        quantity.Text = $"{quant}";
        quantity.Owner.SetActive(quant > 0);
        Show();
    }

    public ItemData? GetItem() => item;

    protected override SceneObject Compose() =>
        Tile(Icon(out icon, IconSize), Text(out title, Theme.SmallText), Badge(out quantity));
}
