namespace Brimholt.Tests;

public sealed class ConstructionTests : ColonyScenario
{
    private const int Plenty = 200;

    private static readonly Vector2Int Site = new(4, 4);

    public ConstructionTests()
    {
        Stage.Give("wood", Plenty);
        Stage.Give("stone", Plenty);
    }

    private static int Spent => 2 * Plenty - Stored("wood") - Stored("stone");
    private static Construction Occupant => World.Instance.Structures.GetTile(Site)!.Require<Construction>();

    [Fact]
    public void Work_counts_once_paid_for_and_goes_on_after_a_restart()
    {
        var bed = Plan("bed_0", 4, 4);
        var half = bed.GetProgressDuration() / 2;
        bed.AddProgress(half);
        Assert.Equal(0, bed.GetProgress());

        bed.PayBuildCost();
        bed.AddProgress(half);
        Game.Restart();
        Occupant.PayBuildCost();
        Occupant.AddProgress(half);
        Assert.True(Occupant.IsConstructing());

        Occupant.AddProgress(0.001f);
        Assert.True(Occupant.IsCompleted());
        Assert.Equal(Cost("bed_0"), Spent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_or_replacing_a_plan_returns_just_what_was_paid(bool paid)
    {
        var (cancelled, replaced) = (Plan("wall_wood", 6, 4), Plan("wall_wood", 4, 4));
        if (paid)
        {
            cancelled.PayBuildCost();
            replaced.PayBuildCost();
        }

        cancelled.Require<GameTile>().Cancel();
        cancelled.Require<GameTile>().Cancel();
        Plan("door_wood", 4, 4);
        Game.Step();

        Assert.Equal(0, Spent);
        Assert.False(cancelled.IsAlive() || replaced.IsAlive());
        Assert.Equal("door_wood", Occupant.data.id);
    }

    [Fact]
    public void A_cancelled_upgrade_brings_the_old_piece_back_even_after_a_restart()
    {
        Build("bed_0", 4, 4).Upgrade(ConstructionData.Get("bed_1")!);
        Assert.Equal(("bed_1", false, 0), (Occupant.data.id, Occupant.IsCompleted(), Spent));
        Occupant.PayBuildCost();
        Assert.Equal(Cost("bed_1"), Spent);

        Game.Restart();
        Occupant.CancelConstruct();
        Game.Step();

        Assert.Equal(("bed_0", true, 0), (Occupant.data.id, Occupant.IsCompleted(), Spent));
        Assert.Single(Construction.GetAllBeds());
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_for_leaves_the_piece_alone()
    {
        var bed = Build("bed_0", 4, 4);
        bed.Upgrade(ConstructionData.Get("bed_2")!);
        Assert.Same(bed, Occupant);
    }

    [Fact]
    public void A_colonist_builds_upgrades_and_takes_down_for_the_whole_refund()
    {
        Stage.Teach(Settle(3, 3), SkillType.Building, 12);
        Plan("plant_0", 4, 4);
        Until(() => Occupant.IsCompleted());
        Occupant.Upgrade(ConstructionData.Get("plant_1")!);
        Until(() => Occupant.IsCompleted());
        Assert.Equal(Cost("plant_0") + Cost("plant_1"), Spent);

        Occupant.SetDeconstruction(true);
        Until(() => Spent == Cost("plant_0"));
        Assert.Null(World.Instance.Structures.GetTile(Site));
    }

    [Fact]
    public void Only_what_is_built_can_be_marked_and_the_mark_outlasts_a_restart()
    {
        Plan("wall_wood", 4, 4).SetDeconstruction(true);
        Assert.False(Occupant.MarkedForDestruction);
        Occupant.FinishProgress();
        Occupant.SetDeconstruction(true);

        Game.Restart();
        var marker = Occupant.Owner.GetComponentInChildren<DeconstructMarker>()!.Require<SpriteRenderer>();
        Assert.Same(UIManager.Instance.DeconstructionSprite, marker.Sprite);

        Occupant.Require<GameTile>().Cancel();
        Assert.Null(marker.Sprite);
        Assert.True(Occupant.IsCompleted());
    }

    [Fact]
    public void A_definition_spawns_as_a_plan_and_an_empty_group_as_nothing()
    {
        Assert.Null(TLObject.Create(new CraftGroupData(), Site.ToVector3(), Quaternion.Identity));
        var spawned = TLObject.Create(ConstructionData.Get("plant_0"), Site.ToVector3());

        Assert.Same(spawned, Occupant.Owner);
        Assert.True(Occupant.IsConstructing());
        Assert.Same(Occupant, TLObject.GetNearest(new(4, 5, 0), range: 1.1f));
        Assert.Equal(0, TLObject.CountObjectsInRadius(Occupant.data, new(4, 5, 0), radius: 1));
    }

    private static int Cost(string id) =>
        ConstructionData.Get(id)!.GetItemCraftCost().Sum(set => set.quantity);
}
