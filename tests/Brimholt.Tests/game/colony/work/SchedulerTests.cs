/*
 * Checks who gets which work when several choices compete: by kind of work, by free slots, by the
 * state of a plot and by ingredients at hand. Some tests let colonists act through Until, while
 * others set the state directly and ask for the choice, which gives the ranking without any
 * walking.
 */
namespace Brimholt.Tests;

public sealed class SchedulerTests : ColonyScenario
{
    [Fact]
    public void HigherWorkTakesOverUnlessItsSwitchIsOff()
    {
        Stage.Give("wood", 100);
        // So much value keeps the tree from running out, so a change of work can only come from
        // the switch.
        Marked("tree", 4, 0).value = 1000;
        var colonist = Settle(3, 0);
        colonist.TaskAssignments[TaskType.Building] = false;
        Plan("plant_0", 3, 3);
        Until(() => colonist.GetCurrentAction() is ActionGather, hours: 0.2f);

        colonist.TaskAssignments[TaskType.Building] = true;

        Until(() => colonist.GetWork() is WorkBuild, hours: 0.1f);
    }

    [Fact]
    public void FewerSlotsSendTheOldestWorkersAway()
    {
        var tree = Node("tree", 4, 0);
        (tree.value, tree.Workable!.workers_max) = (1000, 3);
        var crew = Enumerable.Range(0, 4).Select(i => Settle(3, i)).ToList();
        tree.MarkForGather();
        Until(() => crew.Count(colonist => colonist.GetCurrentAction() is ActionGather) == 3);

        tree.Workable.Workers = 1;
        ColonistManager.Get().SlowUpdate();

        // Three of the four held the slots. With one left, the two who came first go and crew[2]
        // stays.
        Assert.Equal([crew[2]], tree.Workable.GetAssignedWorkers());
    }

    [Fact]
    public void RipePlotsComeFirstThenHigherTiersThenTheNearest()
    {
        var farmer = Settle();
        Stage.Teach(farmer, SkillType.Farming, 6);
        var (far, near, better) = (Plot("plot_wheat", 9), Plot("plot_wheat", 3), Plot("plot_pumpkin", 6));
        Game.Step();
        Assert.Same(better, Choice());

        // Planted but not ripe, the better plot drops out, and distance decides between the two
        // wheat plots, 3 before 9.
        better.IsPlanted = true;
        Assert.Same(near, Choice());

        (far.IsPlanted, far.GrowingProgress) = (true, far.Crop.GrowTime);
        Assert.Same(far, Choice());

        far.Construction!.SetDeconstruction(true);
        Assert.Same(near, Choice());

        Farm? Choice() => Farm.GetNearestReadyForColonist(farmer.Transform.Position, farmer, 100);
        static Farm Plot(string id, int x) => Build(id, x, 4).Require<Farm>();
    }

    [Fact]
    public void ABatchWaitsForItsOwnIngredients()
    {
        var kitchen = Build("kitchen_1", 4, 0).Require<Factory>();
        var pie = Goods("pumpkin_pie");
        Stage.Give("wheat", 20);
        kitchen.SelectItem(pie);
        // The time is already served, so nothing but the missing ingredients holds the pie back.
        kitchen.SetProgress(pie.craft_duration);
        Game.Step(2);
        Assert.True(kitchen.Inventory!.IsEmpty());

        Stage.Stock.RefundCraftCost(pie);
        Game.Step();

        Assert.Equal((1, 20, 0), (kitchen.Inventory.CountItem(pie), Stored("wheat"), Stored("pumpkin")));
    }
}
