/*
 * Checks buildings that work by themselves: quarries mining the boulders they stand by or cover,
 * and an inn that brings in colonists. Sites are spawned ready made, and the game is stepped
 * before targets or selection are read, since these are settled during a frame.
 */
namespace Brimholt.Tests;

public sealed class WorkshopTests : ShowcaseTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this runs before every one of them.
    /// </summary>
    public WorkshopTests() => StopScheduler();

    [Fact]
    public void ABuilderSentToAQuarryStaysToWorkTheBoulderThroughIt()
    {
        var boulder = Showcase.Spawn<Gatherable>("stone_boulder", 5, 0);
        var quarry = Showcase.Spawn<GatherBuilding>("quarry", 4, 0);
        // The boulder holds exactly 3, so the Guard ends with 3 stone and nothing is left for the
        // quarry to offer.
        boulder.value = 3;
        Guard.Interact(quarry.Interactable);

        Game.RunUntil(() => !boulder.IsAlive(), within: 30);
        Game.RunUntil(Guard.IsIdle, within: 1);
        Assert.Equal((3, 0), (Guard.Inventory.CountItem(ItemOf("stone")), quarry.GetValue()));
    }

    [Fact]
    public void QuarriesSideBySideDoNotWorkEachOther()
    {
        // The first quarry stands diagonally next to the boulder, the second two cells off and
        // next to the first. A null target shows that it takes neither the boulder nor its
        // neighbour.
        Showcase.Spawn("stone_boulder", 2, 0);
        var (beside, beyond) = (
            Showcase.Spawn<GatherBuilding>("quarry", 3, 1),
            Showcase.Spawn<GatherBuilding>("quarry", 4, 1)
        );
        Game.Step();
        Assert.Equal((ItemOf("stone"), null), (beside.GetTarget()?.item, beyond.GetTarget()));
    }

    [Fact]
    public void OnlyTheQuarryThatCoversABoulderGivesItBack()
    {
        var boulder = Showcase.Spawn<Gatherable>("stone_boulder", 1, 1);
        var quarry = Showcase.Spawn("quarry", 2, 1);
        // The ghost of a second quarry is called off while the real one still covers the boulder;
        // that must not make the boulder selectable again.
        var ghost = Construction.CreateBuildMode(Content.Get<ConstructionData>("quarry"));
        Game.Step();
        ghost.Require<Buildable>().CancelBuild();
        Game.Step();
        Assert.False(boulder.Selectable.selection_active);

        quarry.Destroy();
        Game.Step();
        Assert.True(boulder.Selectable.selection_active);
    }

    [Fact]
    public void AnInnBringsAColonistByItselfWhoThenWalksTheMap()
    {
        var inn = Showcase.Spawn<Factory>("inn", 5, 0);
        // Allows twice the craft duration, converted from game hours, plus one second.
        Game.RunUntil(
            () => Colonist.CountPopulation() == 2,
            within: GameRun.Hours(2 * Guard.data.craft_duration) + 1
        );
        inn.UnselectItem();

        // The Guard is the first colonist, so index 1 is the one the inn has brought.
        var newcomer = Stage.Colonists[1];
        newcomer.MoveTo(new(-4, -1, 0));
        Game.RunUntil(newcomer.IsIdle, within: 15);
        Assert.Equal(0, Vector3.Distance(new(-4, -1, 0), newcomer.Transform.Position), 0.5f);
    }
}
