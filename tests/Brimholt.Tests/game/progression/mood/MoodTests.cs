/*
 * Covers how a colonist's mood moves and what it causes. Modifiers shift a target, the current
 * mood drifts towards it, and the mood manager compares the average with a list of population
 * targets to decide when another colonist may come. The tests add, replace, age and remove
 * modifiers directly on settled colonists, then run the game and read the moods, wishes, thought
 * icons and newcomers that result.
 */
namespace Brimholt.Tests;

public sealed class MoodTests : ColonyScenario
{
    /// <summary>
    /// The gain over one game hour is 4 times the speed squared: 4 * 1 = 4 and 4 * 4 = 16.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 16)]
    public void MoodDriftsWithTheSquareOfTheSpeed(float speed, float gain)
    {
        var mood = Settle().mood;
        TheGame.Get().SetGameSpeedMultiplier(speed);
        Game.Step();
        var before = mood.CurrentMood;

        // A modifier of 50 keeps the target far above the current mood, so the drift is not cut
        // short by arriving.
        mood.AddMod(new("Joy", MoodModGroup.NONE, 50), skipThoughts: true);
        Game.Run(GameRun.Hours(1));

        Assert.Equal(before + gain, mood.CurrentMood, 0.1);
    }

    [Fact]
    public void AComponentReplacesItsOwnKindAndAnyPlainModifierOfItsGroup()
    {
        var mood = Settle().mood;
        var changes = new List<float>();
        mood.AddMod(new("Plain", MoodModGroup.WORKBENCH, -2));
        mood.OnNewEmotionEvent += changes.Add;

        mood.AddMods([
            Comfort("Small", ComfortModType.SPACE, 1),
            Comfort("Pretty", ComfortModType.DECORATION, 10),
        ]);
        mood.AddMod(Comfort("Large", ComfortModType.SPACE, 3));
        mood.AddMod(Comfort("Large", ComfortModType.SPACE, 3));

        // Dropping Plain counts as +2, Small adds 1 and Pretty's 10 is capped at 6, reported as
        // one change of 9 for the batch. Large then replaces Small for 3 - 1 = 2, and adding an
        // equal Large again raises no event.
        Assert.Equal([2 + 1 + 6, 2], changes);
        Assert.Equal(
            ["Pretty", "Large"],
            mood.GroupedMods[MoodModGroup.WORKBENCH].Select(entry => entry.mod.DisplayName)
        );
        Assert.Single(mood.DisplayMods, line => line.mod.Group == MoodModGroup.WORKBENCH);

        static MoodMod Comfort(string name, ComfortModType type, float value) =>
            new(name, MoodModGroup.WORKBENCH, value, null, type, maxValue: 6);
    }

    [Fact]
    public void AModifierExpiresOnlyInCompanyAndTakesItsWishAlong()
    {
        var colonist = Settle();
        var scarce = Content.Get<MoodModData>("food_is_scarce").ToMoodMod();
        colonist.mood.AddMod(scarce);
        colonist.Wish.Wish = new(new(), "More", scarce);
        // Puts the newest entry just short of 240 hours, so that a short run is enough to reach
        // its end.
        colonist.mood.ActiveMods[^1] = colonist.mood.ActiveMods[^1] with { gameHoursElapsed = 239.99f };
        Game.Run(1);
        // The entry built here carries no elapsed hours, so the match has to rest on the modifier
        // alone.
        Assert.Contains(new(scarce), colonist.mood.ActiveMods);

        Settle();
        Game.Run(1);

        Assert.DoesNotContain(new(scarce), colonist.mood.ActiveMods);
        Assert.Null(colonist.Wish.Wish);
    }

    [Fact]
    public void AnEmptyLarderWorriesEveryoneOnce()
    {
        Colonist[] colonists = [Settle(), Settle()];
        // Giving a negative amount takes the whole stock of berries away.
        Stage.Give("berries", -Stored("berries"));

        Game.Run(9);

        Assert.All(
            colonists,
            colonist => Assert.Single(colonist.mood.GroupedMods[MoodModGroup.FOOD_SCARCITY])
        );
    }

    [Fact]
    public void AReachedTargetStaysReachedUntilItIsUsed()
    {
        var manager = MoodManager.Instance;
        var mood = Settle().mood;
        var targets = manager.PopulationTargets.ToList();
        // Sized to lift the colonist's target mood to half a point above the first population
        // target. With a single colonist, that mood is also the average.
        var joy = new MoodMod("Joy", MoodModGroup.NONE, targets[0] + 0.5f - mood.TargetMood.Value);
        mood.AddMod(joy, skipThoughts: true);
        Until(() => manager.ColonistReadyToUnlock);
        mood.RemoveMod(joy);
        Until(() => manager.AverageMood < targets[0]);
        Assert.True(manager.ColonistReadyToUnlock);

        manager.SpawnColonist();

        // Spawning uses up the first target, and readiness is then judged against the next one.
        Assert.Equal(targets[1..], manager.PopulationTargets);
        Assert.False(manager.ColonistReadyToUnlock);
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(90, 0)]
    public void ANewcomerAppearsWhereItCanWalkToTheStockpile(int x, int y)
    {
        // The ring of walls has no door, so a newcomer placed beside a manager at (6, 6) would be
        // shut in.
        foreach (var cell in new Vector2Int(6, 6).ExpandToRect(4).GetEdgePositions(maxInclusive: true))
            Build("wall_wood", cell.X, cell.Y);
        MoodManager.Instance.Transform.Position = new(x, y, 0);
        Game.Run(1);

        for (var i = 0; i < 5; i++)
            Assert.True(
                Stockpile.Interactable.IsReachableBy(MoodManager.Instance.CreateColonist().Character)
            );
    }

    [Fact]
    public void ThoughtIconsRiseOneToAPointAndAllGoAway()
    {
        var colonist = Settle();
        colonist.mood.AddMod(new("Joy", MoodModGroup.NONE, 2.3f));
        Game.Run(2);
        var icons = Scene.FindAll<ThoughtIcon>();
        // A value of 2.3 gives three icons, since a started point counts as a whole one.
        Assert.Equal([true, true, true], icons.Select(icon => icon.IsPositiveMood));

        // An icon without its movement feedback must still disappear with the others.
        icons[0].CanvasMoveFeedbacks = null;
        Game.Run(4);

        Assert.Empty(Scene.FindAll<ThoughtIcon>());
    }
}
