/*
 * Follows a construction from plan to finished piece, through payment, progress, upgrade,
 * cancelling and taking down. The constructor stocks wood and stone, Spent tells how much of them
 * is gone, and Occupant finds whatever now stands on the one site most tests use. Tests compare
 * Spent with Cost to show that materials are taken once and returned in the right amount, in
 * several cases across a restart.
 */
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

    /// <summary>
    /// Both stocks start at 200, so this is 400 minus what is left. It returns to 0 when everything
    /// paid has been refunded.
    /// </summary>
    private static int Spent => 2 * Plenty - Stored("wood") - Stored("stone");
    /// <summary>
    /// Looked up anew on each use, because upgrades, replacements and restarts put another object
    /// on the site.
    /// </summary>
    private static Construction Occupant => World.Instance.Structures.GetTile(Site)!.Require<Construction>();

    [Fact]
    public void WorkCountsOncePaidForAndGoesOnAfterARestart()
    {
        var bed = Plan("bed_0", 4, 4);
        var half = bed.GetProgressDuration() / 2;
        // Work on an unpaid plan is lost: progress is still 0 afterwards.
        bed.AddProgress(half);
        Assert.Equal(0, bed.GetProgress());

        bed.PayBuildCost();
        bed.AddProgress(half);
        Game.Restart();
        // The plan was paid for before the restart. Paying again must take nothing, as the final
        // comparison with a single cost shows.
        Occupant.PayBuildCost();
        Occupant.AddProgress(half);
        // The two paid halves add up to the full duration, but progress has to go past it: the
        // extra 0.001 completes the bed.
        Assert.True(Occupant.IsConstructing());

        Occupant.AddProgress(0.001f);
        Assert.True(Occupant.IsCompleted());
        Assert.Equal(Cost("bed_0"), Spent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CancellingOrReplacingAPlanReturnsJustWhatWasPaid(bool paid)
    {
        var (cancelled, replaced) = (Plan("wall_wood", 6, 4), Plan("wall_wood", 4, 4));
        if (paid)
        {
            cancelled.PayBuildCost();
            replaced.PayBuildCost();
        }

        cancelled.Require<GameTile>().Cancel();
        // A second cancel must not refund the plan again, which would push Spent below 0.
        cancelled.Require<GameTile>().Cancel();
        // Planning a door on the wall's cell replaces that plan. The door itself is unpaid, so
        // Spent is 0 if the wall was refunded.
        Plan("door_wood", 4, 4);
        Game.Step();

        Assert.Equal(0, Spent);
        Assert.False(cancelled.IsAlive() || replaced.IsAlive());
        Assert.Equal("door_wood", Occupant.data.id);
    }

    [Fact]
    public void ACancelledUpgradeBringsTheOldPieceBackEvenAfterARestart()
    {
        Build("bed_0", 4, 4).Upgrade(ConstructionData.Get("bed_1")!);
        // The site changes to an unfinished bed_1 at once, before anything has been paid.
        Assert.Equal(("bed_1", false, 0), (Occupant.data.id, Occupant.IsCompleted(), Spent));
        Occupant.PayBuildCost();
        Assert.Equal(Cost("bed_1"), Spent);

        Game.Restart();
        Occupant.CancelConstruct();
        Game.Step();

        Assert.Equal(("bed_0", true, 0), (Occupant.data.id, Occupant.IsCompleted(), Spent));
        // The old bed comes back in place of the upgrade, not next to it.
        Assert.Single(Construction.GetAllBeds());
    }

    [Fact]
    public void AnUpgradeThatCannotBePaidForLeavesThePieceAlone()
    {
        var bed = Build("bed_0", 4, 4);
        // The stock from the constructor does not cover bed_2, so the call must leave the same
        // object standing.
        bed.Upgrade(ConstructionData.Get("bed_2")!);
        Assert.Same(bed, Occupant);
    }

    [Fact]
    public void AColonistBuildsUpgradesAndTakesDownForTheWholeRefund()
    {
        Stage.Teach(Settle(3, 3), SkillType.Building, 12);
        Plan("plant_0", 4, 4);
        Until(() => Occupant.IsCompleted());
        Occupant.Upgrade(ConstructionData.Get("plant_1")!);
        Until(() => Occupant.IsCompleted());
        Assert.Equal(Cost("plant_0") + Cost("plant_1"), Spent);

        Occupant.SetDeconstruction(true);
        // Taking down returns the cost of plant_1 only; what went into plant_0 stays spent.
        Until(() => Spent == Cost("plant_0"));
        Assert.Null(World.Instance.Structures.GetTile(Site));
    }

    [Fact]
    public void OnlyWhatIsBuiltCanBeMarkedAndTheMarkOutlastsARestart()
    {
        // A plan ignores the mark, and only after FinishProgress does the same call take effect.
        Plan("wall_wood", 4, 4).SetDeconstruction(true);
        Assert.False(Occupant.MarkedForDestruction);
        Occupant.FinishProgress();
        Occupant.SetDeconstruction(true);

        Game.Restart();
        var marker = Occupant.Owner.GetComponentInChildren<DeconstructMarker>()!.Require<SpriteRenderer>();
        Assert.Same(UIManager.Instance.DeconstructionSprite, marker.Sprite);

        // On a finished piece that is marked, Cancel lifts the mark and leaves the building alone.
        Occupant.Require<GameTile>().Cancel();
        Assert.Null(marker.Sprite);
        Assert.True(Occupant.IsCompleted());
    }

    [Fact]
    public void ADefinitionSpawnsAsAPlanAndAnEmptyGroupAsNothing()
    {
        Assert.Null(TLObject.Create(new CraftGroupData(), Site.ToVector3(), Quaternion.Identity));
        var spawned = TLObject.Create(ConstructionData.Get("plant_0"), Site.ToVector3());

        Assert.Same(spawned, Occupant.Owner);
        Assert.True(Occupant.IsConstructing());
        // The site is exactly 1 away from (4, 5). A range of 1.1 finds it, while the count with a
        // radius of 1 gives 0.
        Assert.Same(Occupant, TLObject.GetNearest(new(4, 5, 0), range: 1.1f));
        Assert.Equal(0, TLObject.CountObjectsInRadius(Occupant.data, new(4, 5, 0), radius: 1));
    }

    /// <summary>
    /// Adds up the quantities of all materials, so it can be compared with Spent only for pieces
    /// made of wood and stone.
    /// </summary>
    private static int Cost(string id) =>
        ConstructionData.Get(id)!.GetItemCraftCost().Sum(set => set.quantity);
}
