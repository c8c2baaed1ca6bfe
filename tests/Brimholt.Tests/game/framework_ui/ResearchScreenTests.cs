/*
 * Drives the research screen with button presses and direct clicks on the tech panel, then reads
 * the stock, the saved progress and the guard's speed to see what happened. Research depends on
 * game hours, so the first test lets time pass once with the game stopped and once with it
 * running.
 */
namespace Brimholt.Tests;

public sealed class ResearchScreenTests : ShowcaseTest
{
    private static TechData Boots => Content.Get<TechData>("boots");

    [Fact]
    public void ResearchIsPaidOnceTakesGameTimeAndThenSpeedsUpTheWalk()
    {
        StopScheduler();
        var before = WalkedInASecond();
        Stage.Give("wood", 12);
        Player.Press("Research", "Boots", "Start");
        TechPanel.Get()!.OnClickResearch();
        // 12 wood less a price of 5; the second click, on research already under way, takes
        // nothing more.
        Assert.Equal(7, Stock.CountItem(ItemOf("wood")));

        Player.Press("Stop");
        // Twice the needed hours pass while stopped, so research counting real time would finish
        // here.
        Game.Run(GameRun.Hours(2 * Boots.craft_duration));
        Assert.False(Sight.Reads("Completed"));
        Player.Press("Speed 1");
        Game.RunUntil(() => Sight.Reads("Completed"), within: GameRun.Hours(Boots.craft_duration));
        TechPanel.Get()!.OnClickResearch();

        Assert.Equal(7, Stock.CountItem(ItemOf("wood")));
        Assert.Equal(1 + Boots.value, WalkedInASecond() / before, tolerance: 0.1);
    }

    /// <summary>
    /// Boots cost 5 wood, so 4 is one short; with 50 of both goods, Packs fail on the lock rather
    /// than the price.
    /// </summary>
    [Theory]
    [InlineData("Boots", 4)]
    [InlineData("Packs", 50)]
    public void ResearchThatIsTooDearOrStillLockedDoesNotStart(string title, int stock)
    {
        Stage.Give("wood", stock);
        Stage.Give("stone", stock);
        Player.Press("Research", title, "Start");
        Assert.Empty(SaveData.Get().tech_progress);
        Assert.Equal(stock, Stock.CountItem(ItemOf("wood")));
    }

    [Fact]
    public void ResearchWithNoDurationShowsNoughtPercentUntilTheGameRuns()
    {
        Player.Press("Stop", "Research", "Bunks", "Start");
        Assert.Equal(
            ("0%", 1),
            (
                TechPanel.Get()!.progress_txt.Text,
                Sight.Shown<TechSlot>().Single(slot => slot.progress.Enabled).progress.FillAmount
            )
        );
        Player.Press("Speed 1");
        Assert.Equal(1, House.CountMaxPopulation());
    }

    private float WalkedInASecond()
    {
        var from = Guard.Transform.Position;
        Guard.MoveTo(from + new Vector3(10, 0, 0));
        Game.Run(1);
        var walked = Vector3.Distance(from, Guard.Transform.Position);
        Guard.Character.StopMove();
        return walked;
    }
}
