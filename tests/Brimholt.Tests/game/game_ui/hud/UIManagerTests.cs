/*
 * Plays the colony's larger turns through the interface: inviting colonists, rating the game,
 * winning, muting and starting anew. Invitations depend on the highest average mood, which the
 * tests set directly instead of waiting for it to rise. A successful invitation pauses the game
 * until Greet dismisses the greeting.
 */
namespace Brimholt.Tests;

public sealed class UIManagerTests : DisplayScenario
{
    [Theory]
    [InlineData("Pause", 0)]
    [InlineData("Normal speed", 1)]
    [InlineData("Fast", 2)]
    public void AGreetingStopsTheGameAndLeavesItAtTheChosenSpeed(string button, float speed)
    {
        Player.Press(button, "Mood", "Invite");
        // The mood target is not met yet, so the first Invite brings nobody.
        Assert.Single(Stage.Colonists);

        MoodManager.Instance.HighestAverageMood = MoodManager.Instance.NextTarget!.Value;
        Player.Press("Invite");
        Assert.True(TheGame.Get().IsPaused());
        Greet();

        // The speed chosen before the greeting comes back, including 0 for a game that was already
        // paused.
        Assert.Equal((2, speed), (Stage.Colonists.Count, TheGame.Get().GetSpeedMultiplier()));
    }

    [Fact]
    public void ARatingIsAskedForAgainUntilItIsGivenAndTheKingBringsVictory()
    {
        var askedAt = new List<int>();
        // Meets every mood target at once, so the loop can invite until victory.
        MoodManager.Instance.HighestAverageMood = float.MaxValue;
        Player.Press("Mood");
        while (State != UIState.VIEW_VICTORY)
        {
            Player.Press("Invite");
            Greet();
            if (Sight.Shown<ReviewPopup>().Count == 0)
                continue;
            askedAt.Add(Stage.Colonists.Count);
            // The first time Submit is pressed without stars, which must not send a review, and
            // Later closes the popup. The second time a rating is given.
            Player.Press(askedAt.Count == 1 ? ["Submit", "Later"] : ["5 stars", "Submit"]);
        }

        Assert.Equal([3, 7], askedAt);
        Assert.Equal(TutorialManager.VICTORY_AT_COLONISTS, Stage.Colonists.Count);
        // A single report proves that the starless Submit sent none.
        Assert.Equal(5, Assert.Single(Reported("review")).GetProperty("review_rating").GetInt32());
    }

    [Fact]
    public void MutingOutlastsARestart()
    {
        Player.Press("Settings", "Sound switch");
        Game.Restart();
        Assert.Equal(0, Audio.GlobalVolume);

        Player.Press("Settings", "Sound switch");
        Assert.Equal(1, Audio.GlobalVolume);
    }

    [Theory]
    [InlineData(GenType.Classic)]
    [InlineData(GenType.Forest)]
    [InlineData(GenType.Mountain)]
    public void ANewGameAsksFirstAndThenMakesTheChosenWorld(GenType type)
    {
        var land = GenerationManager.Instance.GenConfigs[type].DisplaySettings.Name;
        // Backing out keeps the colonist and leaves the land choice open, so the next press can
        // pick it again.
        Player.Press("Settings", "New game", land, "Keep my colony");
        Assert.Single(Stage.Colonists);

        Player.Press(land, "Start over");

        Assert.Empty(Stage.Colonists);
        Assert.Equal((type, 1), (GenerationManager.Instance.GenType, TheGame.Get().GetSpeedMultiplier()));
    }

    /// <summary>
    /// The greeting takes a moment to appear, and the extra 1.5 seconds let it go before the next
    /// press.
    /// </summary>
    private void Greet()
    {
        Game.RunUntil(() => Sight.Reads("Tap to Continue"), within: 5);
        Player.Press("Tap to Continue");
        Game.Run(1.5f);
    }
}
