/*
 * Shows one stack of goods for trade, with its icon, count, price and a title. SetBuySlot and
 * SetSellSlot both go through SetSlot, which stores the goods and the side of the trade, then
 * refreshes the widgets that Compose created. OnFrame then shows the highlight and title according
 * to selection and key hover.
 */
namespace Tamberlyn;

/// <summary>A stack on offer, by the trader or by the colony, with its price.</summary>
public sealed class ShopSlot : UISlot
{
    public Image icon = null!;
    public Label quantity = null!;
    public Label? title;
    public Label cost = null!;
    public Image? highlight;

    private EffectPlayer animator = null!;
    private ItemData? item;
    private bool is_sell;

    public void SetBuySlot(ItemData? goods, int price, int amount) =>
        SetSlot(goods, price, amount, sell: false, active: true);

    public void SetSellSlot(ItemData? goods, int price, int amount, bool active) =>
        SetSlot(goods, price, amount, sell: true, active);

    /// <param name="active">False for goods that the trader does not take.</param>
    public void SetSlot(ItemData? goods, int price, int amount, bool sell, bool active)
    {
        Show();
        // Compares with the item from the previous call, so this must run before the assignment
        // below. Setting the same goods again, say with a new price, does not play the pulse.
        if (goods is null)
            UnselectSlot();
        else if (goods != item)
            AnimateGain();
        (item, is_sell) = (goods, sell);

        icon.SetOrDisable(goods?.icon);
        // Goods the trader does not take stay visible at half opacity, and lose their price below.
        icon.Color = icon.Color.WithAlpha(active ? 1 : 0.5f);
        title?.Text = goods?.title ?? "";
        (quantity.Text, cost.Text) = ($"{amount}", $"{price}");
        // A single item carries no count: the badge starts at 2.
        quantity.Owner.SetActive(goods is not null && amount > 1);
        cost.Owner.SetActive(goods is not null && active);
    }

    public void AnimateGain() => animator.Play();

    public ItemData? GetItem() => item;

    public CraftData? GetCraftable() => item;

    public bool IsSell() => is_sell;

    protected override SceneObject Compose() =>
        Tile(
                Icon(out icon, IconSize),
                Text(out title, Theme.SmallText),
                Badge(out quantity),
                Badge(out cost)
                    .Tint(Theme.Gold)
                    .Set<Label>(price => price.Color = Theme.Ink)
                    .At(Align.Start, Align.Start)
                    .Shift(4, 4),
                Halo(out highlight)
            )
            .Plays(out animator, new PulseEffect { Amount = 0.1f }, 0.25f);

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = IsSelected() || key_hover;
        title?.Enabled = IsSelected();
    }
}
