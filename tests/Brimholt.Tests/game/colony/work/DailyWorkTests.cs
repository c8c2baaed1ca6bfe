/*
 * Follows whole chains of colony work, from a mark, a plan or a low need to its effect on stock,
 * furniture or mood. Tests lay out nodes and buildings, bring in colonists with Settle, and let
 * Until advance the game, so a chain that stalls fails at its time limit. Stored reads the
 * stockpile and Stage changes it directly, which is how costs and shortages are arranged. Where a
 * colonist might already be idle, a test first waits for the activity to start, and then for its
 * end.
 */
namespace Brimholt.Tests;

/// <summary>What colonists do with no orders but marks and placements.</summary>
public sealed class DailyWorkTests : ColonyScenario
{
    [Theory]
    [InlineData("tree", "wood")]
    [InlineData("stone_boulder", "stone")]
    public void AMarkedNodeEndsUpInTheStockpile(string template, string item)
    {
        var (marked, spared) = (Marked(template, 4, 0), Node(template, -4, 0));
        // Read before anyone settles, since gathering draws the value down.
        var yield = marked.value;
        Settle();

        Until(() => Stored(item) == yield, hours: 12);

        Assert.Empty(GatherManager.Instance.GatherOrders);
        Assert.Equal(yield, spared.value);
    }

    [Fact]
    public void BuildingIsPaidOnArrivalAndTakingDownRefundsIt()
    {
        var bed = Plan("bed_0", 4, 0);
        // Used here to fund the plan: the stock receives exactly the bed's cost. Wood at 0 after
        // building and back at cost after taking down then shows that payment and refund match.
        Stage.Stock.RefundCraftCost(bed.data);
        var cost = Stored("wood");
        Settle();

        Until(bed.IsCompleted, hours: 12);
        Assert.Equal(0, Stored("wood"));

        bed.SetDeconstruction(true);
        Until(() => Stored("wood") == cost);
        Assert.False(bed.IsAlive());
    }

    [Fact]
    public void WheatIsPlantedReapedAndBaked()
    {
        var plots = new[] { Build("plot_wheat", 3, 3), Build("plot_wheat", 4, 3) }
            .Select(plot => plot.Require<Farm>())
            .ToList();
        Build("kitchen_0", 4, -2);
        Settle();

        Until(() => plots.TrueForAll(plot => plot.IsPlanted));
        // Skips the long wait but leaves the last 1% of the growth to the game, so the plot still
        // ripens in play.
        plots.ForEach(plot => plot.GrowingProgress = plot.Crop.GrowTime * 0.99f);

        Until(() => Stored("bread") > 0, hours: 18);
    }

    [Theory]
    [InlineData("bed_0", AttributeType.Energy, null, MoodModGroup.BED)]
    [InlineData("table_0", AttributeType.Hunger, "bread", MoodModGroup.DINING_TABLE)]
    [InlineData("bar_1", AttributeType.Thirst, "ale", MoodModGroup.WORKBENCH)]
    public void ALowNeedIsRestoredAtItsFurniture(
        string furniture,
        AttributeType need,
        string? item,
        MoodModGroup comfort
    )
    {
        var amenity = Build(furniture, 4, 0);
        if (item is not null)
            Stage.Give(item, 10);
        var colonist = Settle();
        colonist.Attributes.SetAttribute(need, 10);

        // Waiting for this target first matters, as the idle check below could otherwise pass
        // before the colonist had set out.
        Until(() => colonist.GetCurrentActionTarget() == amenity.Interactable);
        Until(() => colonist.GetWork() is WorkIdle, hours: 12);

        Assert.False(colonist.Attributes.NeedsRecovery(need));
        Assert.True(colonist.mood.IsFurnitureGroup(comfort));
    }

    [Fact]
    public void ASleeperWhoseBedIsTakenAwayStandsUp()
    {
        var bed = Build("bed_0", 4, 0);
        var colonist = Settle();
        var body = colonist.Character.Fx!.CharacterSpriteRenderer.Transform;
        // The sprite's local offset is the sign of lying down: it leaves this value in bed and
        // must return to exactly this value once the bed is gone.
        var standing = body.LocalPosition;
        colonist.Attributes.SetAttribute(AttributeType.Energy, 10);
        Until(() => body.LocalPosition != standing);

        bed.Kill();

        Until(() => colonist.GetWork() is WorkIdle, hours: 0.2f);
        Assert.Equal(standing, body.LocalPosition);
    }

    [Fact]
    public void WhoAteStandingEatsAgainAtTheFirstTable()
    {
        var colonist = Settle();
        colonist.Attributes.SetAttribute(AttributeType.Hunger, 10);
        // The mood shows that a meal was eaten without a table, and idleness that it is over, so
        // only a new meal at the table can follow.
        Until(() => MindsHavingNoTable() && colonist.GetWork() is WorkIdle);

        Build("table_0", 4, 0);

        Until(() => !MindsHavingNoTable());

        bool MindsHavingNoTable() =>
            colonist.mood.ActiveMods.Exists(active =>
                Content.Get<MoodModData>("ate_without_table").Matches(active.mod)
            );
    }

    [Fact]
    public void OneWhoAteStandingUpStillGetsOutOfBed()
    {
        Build("bed_0", 4, 0);
        var colonist = Settle();
        // Puts the mood on directly, with no table built, so the wish for a table meets the need
        // for sleep.
        colonist.mood.AddMod(Content.Get<MoodModData>("ate_without_table").ToMoodMod());
        colonist.Attributes.SetAttribute(AttributeType.Energy, 10);
        Until(() => colonist.GetCurrentAction() is ActionRecover);

        Until(() => colonist.GetWork() is WorkIdle, hours: 12);
    }

    [Fact]
    public void ABuilderWhoClosesARoomFromWithinEndsUpOutside()
    {
        // The ring runs from (4, -2) to (8, 2), as the maximum is included. All of it stands but
        // (4, 0), and the builder starts at its middle, (6, 0), so finishing that piece closes the
        // room.
        foreach (var cell in new RectInt(4, -2, 4, 4).GetEdgePositions(maxInclusive: true))
            Stage.Build("wall_wood", cell, finished: cell != new Vector2Int(4, 0));
        Stage.Give("wood", 10);
        var builder = Settle(6, 0);

        Until(() => Construction.BuildingList.All(piece => piece.IsCompleted()));

        Assert.True(Stockpile.Interactable.IsReachableBy(builder.Character));
    }

    [Fact]
    public void AnIdlerVisitsADecorationUntilThereIsWork()
    {
        var statue = Build("statue_0", 4, 0);
        var colonist = Settle();
        // The action alone would not do, as the target must also be the statue for this to count
        // as a visit.
        Until(() =>
            colonist.GetCurrentAction() is ActionIdle && colonist.GetActionTarget() == statue.Interactable
        );

        Marked("tree", -4, 0);

        Until(() => colonist.GetCurrentAction() is ActionGather);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AColonyFeedsItselfForTenDays(int speed)
    {
        var colonists = Enumerable.Range(0, 4).Select(i => Settle(-3, i)).ToList();
        Build("kitchen_0", 4, -2);
        Build("table_0", -6, -2);
        for (var i = 0; i < colonists.Count; i++)
            Build("bed_0", -6 + 2 * i, -7);
        // With the maximum excluded this gives 16 plots, x 2 to 5 and y 3 to 6.
        foreach (var cell in new RectInt(2, 3, 4, 4).ToPositions(maxInclusive: false))
            Build("plot_wheat", cell.X, cell.Y);
        TheGame.Get().SetGameSpeedMultiplier(speed);

        // Long frames keep it quick.
        while (SaveData.Get().day <= 10)
        {
            Game.Step(seconds: 0.25f);
            // Checked after every step, since hunger that costs health and is later stilled would
            // not show at the end.
            Assert.DoesNotContain(colonists, colonist => colonist.Attributes.IsDepletingHP());
        }

        Assert.True(Stored("bread") > 0);
    }

    [Fact]
    public void AStarvedColonistDiesAndAnotherTakesOverItsWork()
    {
        // Giving the negative of what is stored empties the stock of berries, so the starving
        // colonist cannot save itself with them.
        Stage.Give("berries", -Stored("berries"));
        var tree = Marked("tree", 4, 0);
        var starving = Settle(3, 0);
        Until(() => starving.GetCurrentAction() is ActionGather);
        // Settled only once the other is gathering, so the tree already has its worker and the
        // heir gets it by taking over.
        var heir = Settle();

        starving.Attributes.SetAttribute(AttributeType.Hunger, 0);
        starving.Attributes.SetAttribute(AttributeType.Health, 0.02f);

        Until(() => heir.GetWorkTarget() == tree.Interactable, hours: 0.3f);
        Assert.Equal([heir], Colonist.GetAll());
        Assert.False(ColonistManager.Get().IsAssigned(starving));
    }

    [Fact]
    public void ARestartInTheMiddleOfWorkLosesNothing()
    {
        var tree = Marked("tree", 4, 0);
        var wood = tree.value;
        var kitchen = Build("kitchen_1", 4, -3).Require<Factory>();
        var plot = Build("plot_wheat", 3, 5).Require<Farm>();
        var colonist = Settle();
        // Keeps the colonist from reaping the ripe plot, which must still be ripe after the
        // restart.
        colonist.TaskAssignments[TaskType.Farming] = false;
        // Part of the tree's wood is now in the colonist's hands, so the final count covers
        // carried goods as well as those left in the tree.
        Until(() => colonist.Inventory.CountItems() > 1);
        kitchen.SelectItem(Goods("pumpkin_pie"));
        kitchen.SetProgress(0.25f);
        kitchen.Inventory!.AddItem(Goods("bread"), 2);
        (plot.IsPlanted, plot.GrowingProgress) = (true, plot.Crop.GrowTime);
        Item.Create(Goods("iron"), new(-4, 4, 0), 3);
        RecipieManager.Instance.SetRecipie("bread", false);
        var berries = Stored("berries");

        Game.Restart();

        // Looked up again, because the variable still refers to the kitchen from before the
        // restart.
        kitchen = Assert.Single(Factory.GetAll());
        Assert.Equal(
            (Goods("pumpkin_pie"), 0.25f, 2),
            (kitchen.GetSelected(), kitchen.GetProgress(), kitchen.Inventory!.CountItems())
        );
        Assert.Equal([(Goods("iron"), 3)], Item.GetAll().Select(stack => (stack.data, stack.quantity)));
        Assert.True(
            Assert.Single(Farm.FarmList)
                is { ReadyToReap: true, PlantModel: { Enabled: true, Sprite: not null } }
        );
        Assert.False(Goods("bread").RecipieEnabled());
        Assert.Equal(berries, Stored("berries"));
        Until(() => Stored("wood") == wood, hours: 12);
        // Reaching the total once does not rule out a surplus. Another half hour would bring in
        // wood that the restart had doubled.
        Game.Run(GameRun.Hours(0.5f));
        Assert.Equal(wood, Stored("wood"));
    }
}
