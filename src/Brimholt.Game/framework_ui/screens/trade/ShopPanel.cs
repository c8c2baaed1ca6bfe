/*
 * Runs the trade between the colony's global inventory and one trader. ShowShop stores both
 * parties and clears the earlier choice, and RefreshPanel redraws the money, both slot lists and
 * the detail row from that state. Clicks on slots, tabs and the trade button change the state or
 * the inventories and then call RefreshPanel again. The selected slot decides the direction: its
 * side tells whether a price is for selling or buying.
 */
namespace Tamberlyn;

/// <summary>Trade between the colony and a trader, one item at a time, for the trader's currency.</summary>
public sealed class ShopPanel : UISlotPanel
{
    public Label shop_title = null!;
    public Label gold_value = null!;
    public ShopSlot[] buy_slots = [];
    public ShopSlot[] sell_slots = [];
    public AudioClip? buy_sell_audio;
    public string tab_group = "shop";
    public List<GroupData> tabs = [];
    public Label title = null!;
    public Label desc = null!;
    public Label buy_cost = null!;
    public Button button = null!;
    public Label button_text = null!;
    public SceneObject desc_group = null!;

    private Character? character;
    private Trader? trader;
    /// <summary>
    /// Keeps the slot rather than the item, because the slot also tells whether this is a sale or a
    /// purchase.
    /// </summary>
    private ShopSlot? selected;
    private GroupData? filter;

    public ShopPanel() => InitialVisibily = false;

    public static ShopPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static ShopPanel? Get() => instance;

    /// <summary>
    /// The colony's side of each trade, for goods and currency alike.
    /// </summary>
    private static Inventory Stock => InventoryManager.Instance.Global;

    public static bool IsAnyVisible() => instance?.IsVisible() ?? false;

    public Character? GetCharacter() => character.IfAlive();

    public void ShowShop(Character? customer, Trader? merchant)
    {
        // Both parties must be alive; otherwise neither the state nor the panel changes.
        if (!customer.IsAlive() || !merchant.IsAlive())
            return;
        (character, trader, selected, filter) = (customer, merchant, null, null);
        shop_title.Text = merchant.title;
        RefreshPanel();
        Show(instant: false);
    }

    /// <summary>
    /// Leaves the closing to the trader's CloseTrade rather than hiding the panel here.
    /// </summary>
    public void HideShop() => trader?.CloseTrade();

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        // However the screen is closed, the trade's pause must end with it.
        if (character is not null)
            TheGame.Get().UnpauseScript();
        // Clearing it keeps a second Hide from unpausing again. The test reads the field and not
        // GetCharacter, so a customer that died during the trade still ends the pause.
        character = null;
    }

    public bool CanSell(ItemData item) => item.HasGroup(trader?.sell_group);

    public override void RefreshPanel()
    {
        TabFilter.Select(tab_group, filter);
        if (trader.IfAlive() is not { } merchant)
        {
            // A trader that has gone takes its goods and its prices with it.
            gold_value.Text = "0";
            slots.HideAll();
            desc_group.SetActive(false);
            return;
        }

        gold_value.Text = $"{Stock.CountItem(merchant.currency)}";
        // The tab filter narrows only the trader's goods; the colony's list below is shown without
        // it.
        buy_slots.Fill(
            Goods(merchant.Inventory).Where(stack => stack.item.HasGroup(filter)),
            (slot, stack) => slot.SetBuySlot(stack.item, merchant.GetBuyCost(stack.item), stack.quantity)
        );
        // Items the trader does not take are listed too, with CanSell passed along so that the
        // slot can tell them apart.
        sell_slots.Fill(
            Goods(Stock),
            (slot, stack) =>
                slot.SetSellSlot(
                    stack.item,
                    merchant.GetSellCost(stack.item),
                    stack.quantity,
                    CanSell(stack.item)
                )
        );
        foreach (var slot in slots)
            slot.SetSelected(slot == selected);
        // Comes after the fills, because it reads the item from the selected slot, which they may
        // have changed.
        ShowDetail(merchant);

        // Leaves the trader's currency out of both lists, since it is the means of payment and its
        // amount stands in the header.
        IEnumerable<ItemSet> Goods(Inventory inventory) =>
            inventory.GetItems().Where(stack => stack.item != merchant.currency);
    }

    public void OnClickSlot(UISlot slot)
    {
        // A second click on the selected slot, or a click on one without an item, clears the
        // selection.
        selected =
            slot != selected && slot is ShopSlot shopSlot && shopSlot.GetItem() is not null ? shopSlot : null;
        RefreshPanel();
    }

    public void OnClickTab(TabFilter tab)
    {
        filter = tab.filter_group;
        RefreshPanel();
    }

    /// <summary>Buys or sells one of the selected item.</summary>
    public void OnClickBuy()
    {
        // The selection is tested before IsOffered, which relies on it being set. The offer is
        // checked again here and not left to the button's state.
        if (trader.IfAlive() is { } merchant && selected?.GetItem() is { } item && IsOffered(merchant, item))
        {
            // Seen from the colony: 1 for a purchase, -1 for a sale. Buying at 5 adds -5 currency
            // and 1 item to the stock and -1 item to the trader; selling at 3 adds 3 currency and
            // -1 item to the stock and 1 item to the trader. The trader's own currency is not
            // touched.
            var gained = selected.IsSell() ? -1 : 1;
            // The side that gives the item must still have one: the colony for a sale, the trader
            // for a purchase.
            if ((selected.IsSell() ? Stock : merchant.Inventory).HasItem(item, 1))
            {
                Stock.AddItem(merchant.currency, -gained * PriceOf(merchant, item));
                Stock.AddItem(item, gained);
                merchant.Inventory.AddItem(item, -gained);
            }
        }
        // Runs even when no trade took place, so the panel shows the present stock and prices
        // either way.
        RefreshPanel();
    }

    protected override SceneObject Compose()
    {
        // Must come before the slots are joined below, because building the stalls assigns both
        // arrays.
        var stalls = Row(
            Column(Text("For sale").Faded(), Wrap(Several(out buy_slots, 12))).Grow(),
            Column(Text("Yours").Faded(), Wrap(Several(out sell_slots, 24))).Grow()
        );
        // Joins both sides into one list, so that hiding the slots and marking the selected one
        // cover purchases and sales alike.
        slots = [.. buy_slots, .. sell_slots];
        var detail = Row(
            Column(Text(out title, Theme.ButtonText).Bold(), Text(out desc, Theme.SmallText)).Gap(0).Grow(),
            Icon("icons/coin", 26),
            Text(out buy_cost, Theme.ButtonText).Bold(),
            Pressable("Trade", Text(out button_text, Theme.ButtonText).Bold(), Theme.Green, OnClickBuy)
                .Size(110, 48)
                .Out(out button)
        );
        return Modal(
            Card(
                    Header(
                        Row(
                            Heading(out shop_title).Grow(),
                            Icon("icons/coin", 30),
                            Text(out gold_value, Theme.ButtonText).Bold()
                        ),
                        CloseCross(HideShop)
                    ),
                    TabFilter.Tabs(tab_group, tabs),
                    Scroll(stalls.Across(Align.Start)),
                    Layers(Inset(detail).Keep(out desc_group)).Height(68)
                )
                .Width(800)
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        slots.HideAll();
        onClickSlot += OnClickSlot;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Finds the tabs by group name, so tab_group must still be the one that Compose gave to
        // the tabs.
        foreach (var tab in TabFilter.GetAll(tab_group))
            tab.onClick += OnClickTab;
    }

    /// <summary>
    /// Needs a selected slot; both IsOffered and ShowDetail are reached only after that has been
    /// tested.
    /// </summary>
    private int PriceOf(Trader merchant, ItemData item) =>
        selected!.IsSell() ? merchant.GetSellCost(item) : merchant.GetBuyCost(item);

    /// <summary>
    /// A sale needs a price of at least 1 and an item the trader takes, so a price of 0 is refused.
    /// A purchase needs enough currency: with 5 in stock, a price of 5 passes and 6 does not.
    /// </summary>
    private bool IsOffered(Trader merchant, ItemData item) =>
        selected!.IsSell()
            ? PriceOf(merchant, item) >= 1 && CanSell(item)
            : PriceOf(merchant, item) <= Stock.CountItem(merchant.currency);

    private void ShowDetail(Trader merchant)
    {
        // With no item selected the detail row is hidden, and the return below leaves its texts
        // alone.
        desc_group.SetActive(selected?.GetItem() is not null);
        if (selected?.GetItem() is not { } item)
            return;
        (title.Text, desc.Text) = (item.title, item.desc);
        buy_cost.Text = $"{PriceOf(merchant, item)}";
        button_text.Text = selected.IsSell() ? "SELL" : "BUY";
        // Uses the same test as OnClickBuy, so the button is enabled by the rule that the trade
        // itself applies.
        button.Interactable = IsOffered(merchant, item);
    }
}
