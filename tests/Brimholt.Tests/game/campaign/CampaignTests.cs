namespace Brimholt.Tests;

public sealed class CampaignTests
{
    /// <summary>Builders learn by real seconds, so this is where they would run out of things to learn on.</summary>
    [Fact]
    public void ItCanBeWonAtTheFastSpeedToo()
    {
        using var game = new GameRun(seed: 3);
        var campaign = new Campaign(game) { Fast = true, Patience = 35 };
        campaign.MoveTo(GenType.Mountain);

        Assert.True(campaign.PlayUntil(TutorialManager.VICTORY_AT_COLONISTS));
        Assert.Empty(game.Errors);
    }

    /// <summary>Each frame of a shipped day adds so little that a float would gain a fifth of a day by day 40.</summary>
    [Fact]
    public void TheDaysOfALongCampaignAreCountedWithoutDrift()
    {
        var (story, framesADay) = (new Chronicle(), 360 * 35);

        for (var frame = 0; frame < framesADay * 40; frame++)
            story.Count(24f / framesADay);

        Assert.Equal(40, story.Days, tolerance: 0.01);
    }

    [Fact]
    public void TheFirstWorldIsWonByThePointerWithEverythingTheGameOffers()
    {
        using var game = new GameRun();
        var campaign = new Campaign(game) { RestartEveryDays = 7 };
        var story = campaign.Chronicle;

        Assert.True(campaign.PlayUntil(TutorialManager.VICTORY_AT_COLONISTS));
        Assert.True(story.Won);
        Assert.InRange(story.Days, 15, 35);
        Assert.InRange(story.ArrivalDays[1], 0, 2);
        Assert.All(
            story.ArrivalDays.Zip(story.ArrivalDays.Skip(1), (earlier, later) => later - earlier),
            wait => Assert.InRange(wait, 0, 7)
        );

        Assert.True(campaign.PlayUntil(TutorialManager.VICTORY_AT_COLONISTS + 1));
        Assert.Empty(story.Unused());
        Assert.Empty(game.Errors);
    }
}
