namespace Tamberlyn;

/// <summary>A merchant. The game stands still while its shop is open.</summary>
public sealed class Trader : Component
{
    public string title = "";
    public ItemData currency = null!;

    /// <summary>What it buys; none for anything.</summary>
    public GroupData? sell_group;
    public float buy_factor = 1;
    public float sell_factor = 0.5f;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Inventory Inventory { get; private set; } = null!;

    public void OpenTrade(Character character)
    {
        TheGame.Get().PauseScript();
        ShopPanel.Get()?.ShowShop(character, this);
    }

    public void CloseTrade()
    {
        TheGame.Get().UnpauseScript();
        ShopPanel.Get()?.Hide(false);
    }

    /// <summary>What the colony pays for one.</summary>
    public int GetBuyCost(ItemData item) => Maths.RoundToInt(buy_factor * item.trade_cost);

    /// <summary>What the colony is paid for one.</summary>
    public int GetSellCost(ItemData item) => Maths.RoundToInt(sell_factor * item.trade_cost);

    protected override void OnCreated() =>
        (Selectable, Inventory) = (Require<SelectableDeprecated>(), Require<Inventory>());
}
