/*
 * Trades with a spawned trader through the shop screen. The constructor selects the guard,
 * right-clicks the trader and waits until the panel is fully visible, so every test starts with
 * the shop open. Opening the shop pauses the game, and the tests check that closing or hiding it
 * lifts that pause.
 */
namespace Brimholt.Tests;

public sealed class TradeScreenTests : ShowcaseTest
{
    private readonly Trader _trader;

    public TradeScreenTests()
    {
        StopScheduler();
        _trader = Showcase.Spawn<Trader>("trader", 3, 0);
        Player.TapCell(0, 0).RightClickWorld(new(3, 0));
        Game.RunUntil(ShopPanel.Get()!.IsFullyVisible, within: 5);
    }

    [Fact]
    public void WhatIsSoldPaysForWhatIsBoughtWhileTheGameWaits()
    {
        var hour = SaveData.Get().day_time;
        Stage.Give("coin", 8);
        Stage.Give("helmet", 1);
        Game.Run(0.2f);

        Player.Press("Sword", "BUY");
        // A sword costs 12 coins, so 8 do not buy it and nothing changes hands.
        Assert.Equal((8, 0, 1), Held());
        // The helmet brings 4 coins, 8 to 12; the second SELL has no helmet left and must not pay
        // again.
        Player.Press("Helmet", "SELL", "SELL");
        Assert.Equal((12, 0, 0), Held());
        Player.Press("Sword", "BUY");
        Assert.Equal((0, 1, 0), Held());
        Assert.Equal(
            (0, 1),
            (_trader.Inventory.CountItem(ItemOf("sword")), _trader.Inventory.CountItem(ItemOf("helmet")))
        );

        // Game time has not moved, although Run was called while the shop was open.
        Assert.Equal(hour, SaveData.Get().day_time);
        Player.Press("Close");
        Assert.False(TheGame.Get().IsPaused());

        static (int, int, int) Held() =>
            (
                Stock.CountItem(ItemOf("coin")),
                Stock.CountItem(ItemOf("sword")),
                Stock.CountItem(ItemOf("helmet"))
            );
    }

    /// <summary>
    /// The helmet fails on the trader's group. Wood is tried with no group set, so its refusal has
    /// to come from its worth.
    /// </summary>
    [Theory]
    [InlineData("helmet", "weapons")]
    [InlineData("wood", null)]
    public void ATraderRefusesWhatIsNotItsLineOrIsWorthNothing(string item, string? line)
    {
        _trader.sell_group = line is null ? null : Content.Get<GroupData>(line);
        Stage.Give(item, 1);
        Game.Run(0.2f);
        Player.Press(ItemOf(item).title, "SELL");
        Assert.Equal(1, Stock.CountItem(ItemOf(item)));
    }

    [Fact]
    public void ATabNarrowsTheTradersGoods()
    {
        Player.Press("Arrows");
        Assert.Equal(
            ["arrow"],
            Sight.Shown<ShopSlot>().Where(slot => !slot.IsSell()).Select(slot => slot.GetItem()?.id)
        );
    }

    [Fact]
    public void ATraderThatIsGoneTakesItsGoodsAndPricesOffTheScreen()
    {
        Stage.Give("coin", 8);
        Stage.Give("helmet", 1);
        Game.Run(0.2f);
        Player.Press("Sword");
        Assert.True(Sight.Reads("BUY"));

        // A item is left selected when the trader goes, so its price and BUY button must be
        // cleared along with the slots.
        _trader.Owner.Destroy();
        Game.Run(0.2f);

        Assert.Equal(
            (0, "0", false),
            (Sight.Shown<ShopSlot>().Count(), ShopPanel.Get()!.gold_value.Text, Sight.Reads("BUY"))
        );
        Player.Press("Close");
        Assert.False(TheGame.Get().IsPaused());
    }

    [Fact]
    public void HidingTheScreenDirectlyEndsThePauseToo()
    {
        ShopPanel.Get()!.Hide();
        Assert.False(TheGame.Get().IsPaused());
    }
}
