/*
 * Gives colonists a target they cannot reach and a farther one they can, and expects them to go to
 * the second. The constructor seals the cell (5, 0), and as xUnit creates the class anew for every
 * case, each starts with that room. AssertGoesTo then waits up to two game hours for the
 * colonist's current action to aim at the open target.
 */
namespace Brimholt.Tests;

/// <summary>In each case the sealed target is the one that the search would otherwise settle on.</summary>
public sealed class UnreachableWorkTests : ColonyScenario
{
    public UnreachableWorkTests() => SealIn(5, 0);

    [Fact]
    public void TheNextMarkIsTaken()
    {
        Marked("tree", 5, 0);
        AssertGoesTo(Marked("tree", -8, 8).Interactable, Settle(2, 0));
    }

    [Theory]
    [InlineData("plot_wheat")]
    [InlineData("kitchen_0")]
    [InlineData("bed_0")]
    [InlineData("table_0")]
    [InlineData("statue_0")]
    public void TheNextBuildingIsUsed(string id)
    {
        Stage.Give("wheat", 20);
        Build(id, 5, 0);
        var open = Build(id, -8, 8);
        var colonist = Settle(2, 0);
        // One setup serves all five buildings: low energy calls for the bed, low hunger for the
        // table, and the wheat gives the kitchen something to work on.
        colonist.Attributes.SetAttribute(AttributeType.Energy, 10);
        colonist.Attributes.SetAttribute(AttributeType.Hunger, 10);

        AssertGoesTo(open.Interactable, colonist);
    }

    [Fact]
    public void TheNextSiteIsBuilt()
    {
        Stage.Give("wood", 100);
        Plan("plant_0", 5, 0);
        AssertGoesTo(Plan("plant_0", -8, 8).Interactable, Settle(2, 0));
    }

    [Fact]
    public void TheNextBuildingIsTakenDown()
    {
        Build("wall_stone", 5, 0).SetDeconstruction(true);
        var open = Build("wall_stone", -8, 8);
        open.SetDeconstruction(true);
        AssertGoesTo(open.Interactable, Settle(2, 0));
    }

    [Fact]
    public void AShutInColonistHoldsUpNobodyAndStillEats()
    {
        Stage.Give("wheat", 20);
        var kitchen = Build("kitchen_0", 8, 4);
        Build("table_0", -4, -4);
        var shutIn = Settle(5, 0);
        shutIn.Attributes.SetAttribute(AttributeType.Hunger, 10);

        AssertGoesTo(kitchen.Interactable, Settle(-8, -8));
        // The table is out of reach from (5, 0), so the hunger has to be stilled inside the sealed
        // room.
        Assert.False(shutIn.Attributes.NeedsRecovery(AttributeType.Hunger));
    }

    [Fact]
    public void AWalkWithNoWayEnds()
    {
        var colonist = Settle();
        Game.Run(1);
        colonist.MoveTo(new(5, 0, 0));

        Until(() => colonist.GetWork() is WorkIdle, hours: 0.2f);
    }

    private void AssertGoesTo(Interactable target, Colonist colonist) =>
        Until(() => colonist.GetCurrentActionTarget() == target, hours: 2);
}
