/*
 * Checks when a colonist's needs fall and when a half-empty one sends it to rest. Needs are read
 * before and after a stretch of game time, or set directly together with the hour of the day.
 */
namespace Brimholt.Tests;

public sealed class ColonistAttributeTests : ColonyScenario
{
    [Fact]
    public void HungerWaitsForTheSecondColonistAndEveryNeedForThePause()
    {
        var first = Settle();
        var (hunger, energy) = (Need(first, AttributeType.Hunger), Need(first, AttributeType.Energy));
        Game.Run(GameRun.Hours(0.5f));
        Assert.Equal(hunger, Need(first, AttributeType.Hunger));
        // Half an hour changes energy by half its hourly value, while hunger stays put with only
        // one colonist.
        Assert.Equal(
            energy + AttributeData.Get(AttributeType.Energy)!.value_per_hour / 2,
            Need(first, AttributeType.Energy),
            0.05
        );

        // Paused before the second colonist arrives, so that only the pause can be holding hunger
        // back.
        TheGame.Get().Pause();
        Settle();
        Game.Run(1);
        Assert.Equal(hunger, Need(first, AttributeType.Hunger));

        TheGame.Get().Unpause();
        Game.Step();
        Assert.True(Need(first, AttributeType.Hunger) < hunger);
    }

    /// <summary>
    /// The hours 6 and 22 themselves still count as day; night begins just past 22 and lasts until
    /// just before 6.
    /// </summary>
    [Theory]
    [InlineData(5.9f, true)]
    [InlineData(6, false)]
    [InlineData(22, false)]
    [InlineData(22.1f, true)]
    public void AHalfRestedColonistWantsItsBedOnlyAtNight(float hour, bool wanted)
    {
        var needs = Settle().Attributes;
        needs.SetAttribute(AttributeType.Energy, 50);
        SaveData.Get().day_time = hour;

        Assert.Equal(wanted, needs.NeedsRecovery(AttributeType.Energy));
    }
}
