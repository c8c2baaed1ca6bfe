/*
 * Opens panels by tapping objects in the world, uses their buttons and checks the effect on the
 * game itself. Most objects stand on one shared cell beside the home. The state may need a few
 * frames to reach the screen, hence the runs and steps before reading it.
 */
namespace Brimholt.Tests;

public sealed class InfoPanelTests : DisplayScenario
{
    private static readonly Vector2Int Spot = Cell(-3, 0);

    [Fact]
    public void TapsStepThroughWhatOverlapsAndThePanelGoesWithItsObject()
    {
        var bed = Stage.Build("bed_0", Spot);
        // Puts the colonist on the bed, so one cell holds two things to choose from; the first tap
        // takes the colonist, the second the bed.
        FirstColonist.Transform.Position = Spot.ToVector3();

        Player.TapWorld(Spot);
        Assert.Single(Sight.Shown<ColonistInfo>());
        Player.TapWorld(Spot);
        Assert.Single(Sight.Shown<FurnitureInfo>());
        Assert.Empty(Sight.Shown<ColonistInfo>());

        // The open panel must not outlive the bed that it describes.
        bed.Kill();
        Game.Step(2);
        Assert.Equal(UIState.DEFAULT, State);
    }

    [Fact]
    public void TheStockpileShowsTheLiveStock()
    {
        Player.TapWorld(Stage.Home);
        Stage.Give("iron", 1234);
        Game.Run(4);

        Assert.Contains("1234", Sight.Texts());
    }

    [Fact]
    public void ACostEmptiedAndGivenAgainShowsItsLines()
    {
        var bed = Content.Get<ConstructionData>("bed_0");
        Player.Press("Build", "Furniture", "Bed");
        var indicator = Assert.Single(Scene.FindAll<CostIndicator>());

        // A null cost empties the indicator. The frame between the two updates lets the old lines
        // go before the new ones are counted.
        indicator.UpdateData(null);
        Game.Step();
        indicator.UpdateData(bed);
        Game.Step();

        Assert.Equal(
            bed.GetItemCraftCost().ConvertAll(line => $"{line.quantity}"),
            indicator.Owner.GetComponentsInChildren<CostItem>().ConvertAll(line => line.ValueText.Text)
        );
    }

    [Fact]
    public void AnUpgradeNeedsTheSkillAndTheCost()
    {
        var bed = Stage.Build("bed_0", Spot);
        var upgrade = bed.data.upgrades[0];
        Player.TapWorld(Spot).Press("Upgrade");
        // The skill is checked first; nothing has been stocked for the cost yet either.
        Assert.True(Sight.Reads("Lv.6 Building"));

        Stage.Teach(FirstColonist, SkillType.Building, 6);
        Player.Press("Close").TapWorld(Spot).Press("Upgrade");
        // The skill is now enough but the cost is missing, so the same bed still stands.
        Assert.Same(bed, StructureAt(Spot));

        // Refunding an upgrade that was never bought is a short way to stock exactly its price.
        Stage.Stock.RefundCraftCost(upgrade);
        Player.Press("Close").TapWorld(Spot).Press("Upgrade");
        // The upgrade replaces the structure on the cell, and the new one still has to be built.
        Assert.Equal((upgrade, true), (StructureAt(Spot)!.data, StructureAt(Spot)!.IsConstructing()));
    }

    [Fact]
    public void AComfortWishLeadsToItsFurnitureAndOnToTheRemedy()
    {
        var bed = Stage.Build("bed_0", Spot);
        Game.Step();
        // Applies the moods of using a bare bed without waiting for the colonist to sleep, which
        // leads to a comfort wish.
        FirstColonist.mood.AddMods(bed.Require<Furniture>().GetUsageMoodMods());
        Game.RunUntil(() => FirstColonist.Wish.Wish?.moodMod.IsComfort == true, within: 6);

        Player.Press("Mood", "Track");
        Assert.NotNull(bed.Owner.GetComponentInChildren<Pip>());

        Game.Run(2);
        Player.TapWorld(Spot).Press("Improve");
        // Improve hands the tracking on from the bed to the wooden room entry, so the bed loses
        // its pip.
        Assert.Same(Content.Get<ButtonData>("menu_room_wood"), TrackManager.Target.buttonData);
        Assert.Null(bed.Owner.GetComponentInChildren<Pip>());
    }

    [Fact]
    public void ARecipeSwitchedOffStopsItsWorkbench()
    {
        var kitchen = Stage.Build("kitchen_0", Spot).Require<Factory>();
        Stage.Give("wheat", 20);
        Assert.True(kitchen.CanProduce());

        // Presses the toggle object itself, taken from the single recipe shown.
        Player.TapWorld(Spot).Press(Assert.Single(Sight.Shown<RecipieItem>()).EnabledToggle);

        Assert.False(kitchen.CanProduce());
    }

    [Fact]
    public void JobSwitchesTakeEffectAndAreReportedOnce()
    {
        var name = FirstColonist.GetName();
        // Farming is switched once and stays off; Cooking is switched twice and ends on again. All
        // three switches make one report, checked after the panel closes.
        Player.Press("Build", "menu_jobs", $"{name} Farming", $"{name} Cooking", $"{name} Cooking", "Close");

        Assert.Equal(
            [TaskType.Farming],
            FirstColonist.TaskAssignments.Where(job => !job.Value).Select(job => job.Key)
        );
        Assert.Single(Reported("change_tasks"));
    }
}
