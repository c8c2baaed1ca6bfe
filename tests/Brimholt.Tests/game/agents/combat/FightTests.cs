/*
 * Stages small fights in the showcase scene and checks damage, ammunition, pausing, perception and
 * choice of target. A test arms the shared Guard or spawns a wolf, tower or projectile, lets the
 * game run until a condition holds or a time limit passes, then compares health, state, counts or
 * positions. TameWolf supplies a target whose enemy behaviour is None, and BeginStrike hands over
 * a crate just as the Guard's attack has begun. Where a test uses StopScheduler, the call comes
 * before its first spawn.
 */
namespace Brimholt.Tests;

public sealed class FightTests : ShowcaseTest
{
    /// <summary>
    /// Read afresh from the Guard at each use; a Guard without an attack component would fail at
    /// the first member access.
    /// </summary>
    private static CharacterAttack Attack => Guard.Character.Attack!;

    [Fact]
    public void AGuardWithASwordTradesBlowsWithAWolfAndBringsInItsLoot()
    {
        Showcase.Equip("sword");
        var wolf = Showcase.Spawn<Destructible>("wolf", 6, 0);
        // Both handlers capture these locals, so the counts keep rising while the game runs and
        // can be read afterwards.
        var (blows, bites) = (0, 0);
        Attack.onAttackHit += _ => blows++;
        Guard.Character.Destructible!.onDamaged += () => bites++;

        Game.RunUntil(wolf.IsDead, within: 30);
        // The blow count is exact, so a change to sword damage or wolf health breaks it, while the
        // bites need only have happened.
        Assert.Equal(3, blows);
        Assert.NotEqual(0, bites);

        // The meat must reach the stock with no order from the test. The coin comes in only after
        // the Guard is sent to the one item left lying, which Assert.Single both checks and
        // returns.
        Game.RunUntil(() => Stock.CountItem(ItemOf("meat")) == 2, within: 30);
        Guard.Interact(Assert.Single(Item.GetAll()).Interactable);
        Game.RunUntil(() => Stock.CountItem(ItemOf("coin")) == 1, within: 30);
        Assert.Empty(Item.GetAll());
        Assert.Equal("sword", Attack.GetBestWeapon()?.id);
    }

    [Fact]
    public void ABowKillsFromAfarAndSpendsAnArrowOnEachShot()
    {
        Showcase.Equip("bow");
        // A bow without arrows does not count as a usable weapon, so the null here must come
        // before the arrows are handed out.
        Assert.Null(Attack.GetBestWeapon());
        Showcase.Equip("arrow", 25);
        var wolf = TameWolf(10, 2);

        Game.RunUntil(wolf.IsDead, within: 30);
        // The gap at the moment of the kill shows that the Guard shot from a distance instead of
        // closing in.
        Assert.InRange(Vector3.Distance(Guard.Transform.Position, wolf.Transform.Position), 6, 7.2f);
        // 7 arrows carried and 15 in stock make 22 of the 25 handed out, so the kill took three
        // shots and each cost one arrow.
        Assert.Equal((7, 15), (Guard.Inventory.CountItem(ItemOf("arrow")), Stock.CountItem(ItemOf("arrow"))));
    }

    [Fact]
    public void AmmunitionWithoutAShotOfItsOwnFliesAsTheWeaponsDoes()
    {
        Showcase.Equip("sling");
        Showcase.Equip("dart");
        var wolf = TameWolf(4, 0);

        // Stops at the first loss of health, so the damage compared below is that of a single hit:
        // 3 + 2 = 5, with the only dart spent on it.
        Game.RunUntil(() => wolf.HP < wolf.MaxHP, within: 10);
        Assert.Equal((3 + 2, 0), (wolf.MaxHP - wolf.HP, Guard.Inventory.CountItem(ItemOf("dart"))));
    }

    [Fact]
    public void ATowerShootsOnlyEnemiesInRangeAndOnlyWhileTheGameRuns()
    {
        StopScheduler();
        Showcase.Spawn("tower", -1, 0);
        // Seen from the tower at -1 the crate stands 4 away, the near wolf 7 and the far wolf 10,
        // all in one line. The near wolf has to die through the crate, which is no enemy, while
        // the far one lies out of range.
        var (inTheWay, near, far) = (
            Showcase.Spawn<Destructible>("crate", 3, 0),
            TameWolf(6, 0),
            TameWolf(9, 0)
        );

        TheGame.Get().Pause();
        Game.Run(5);
        Assert.Equal(near.MaxHP, near.HP);

        TheGame.Get().Unpause();
        Game.Run(12);
        Assert.Equal((true, far.MaxHP, inTheWay.MaxHP), (near.IsDead(), far.HP, inTheWay.HP));
    }

    [Fact]
    public void AStrikeCaughtByAPauseLandsAndEndsAfterIt()
    {
        var crate = BeginStrike();
        // The strike has begun but not yet landed, so the pause has to hold back the damage for
        // the whole three seconds.
        TheGame.Get().Pause();
        Game.Run(3);
        Assert.Equal(crate.MaxHP, crate.HP);

        TheGame.Get().Unpause();
        Game.RunUntil(() => !Attack.IsAttacking(), within: 1);
        // Exactly one attack_damage is missing, so the pause neither swallowed the strike nor made
        // it land twice.
        Assert.Equal(crate.MaxHP - Attack.attack_damage, crate.HP);
    }

    [Fact]
    public void ACancelledStrikeDoesNoHarmAndFreesTheStriker()
    {
        var crate = BeginStrike();
        Attack.CancelAttack();
        // The walk leads away from the crate; reaching idle shows that the cancelled attack no
        // longer holds the Guard in place.
        Guard.MoveTo(new(-4, 0, 0));

        Game.RunUntil(Guard.IsIdle, within: 5);
        Assert.Equal(crate.MaxHP, crate.HP);
    }

    [Fact]
    public void BonusesRaiseDamageWithEachTermRoundedToEven()
    {
        Guard.Character.SetTempBonusEffect(BonusType.AttackPercent, 0.5f, 1);
        Guard.Character.SetTempBonusEffect(BonusType.AttackValue, 2.5f, 1);
        // The value bonus of 2.5 counts as 2, the nearest even whole number, where rounding halves
        // up would give 3. The other term comes to 8.
        Assert.Equal(8 + 2, Attack.GetAttackDamage(null));
    }

    /// <summary>
    /// An aggressive wolf bites at distance 3 but not at 9; a defensive one leaves the Guard alone
    /// even at 3 until it has been hurt.
    /// </summary>
    [Theory]
    [InlineData(EnemyBehavior.Aggressive, 3, false, true)]
    [InlineData(EnemyBehavior.Aggressive, 9, false, false)]
    [InlineData(EnemyBehavior.Defensive, 3, false, false)]
    [InlineData(EnemyBehavior.Defensive, 3, true, true)]
    public void AWolfAttacksWhatItNoticesOrWhatHurtsIt(
        EnemyBehavior behavior,
        float distance,
        bool provoked,
        bool attacks
    )
    {
        StopScheduler();
        var wolf = Showcase.Spawn<Enemy>("wolf", distance, 0);
        (wolf.behavior, wolf.wander) = (behavior, WanderBehavior.None);
        var bitten = false;
        Guard.Character.Destructible!.onDamaged += () => bitten = true;
        // The wolf gets one frame of its own before the blow that provokes it.
        Game.Step();
        if (provoked)
            wolf.Require<Destructible>().TakeDamage(Guard.Character, 1);

        // TryRunUntil reports a timeout as false instead of failing, so the cases without a bite
        // wait out the full 8 seconds.
        Assert.Equal(attacks, Game.TryRunUntil(() => bitten, within: 8));
    }

    /// <summary>
    /// The wolf stands at (-20, 20) looking along +X. The prey is 10 behind it, 1.5 behind, 15 to
    /// the side and 15 ahead; all lie within the detect range of 20, so only the direction can hide
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(-30, 20, false)]
    [InlineData(-21.5f, 20, true)]
    [InlineData(-20, 35, true)]
    [InlineData(-5, 20, true)]
    public void AWolfSeesAllRoundButStraightBehindBeyondArmsLength(float x, float y, bool noticed)
    {
        StopScheduler();
        var wolf = Showcase.Spawn<Enemy>("wolf", -20, 20);
        (wolf.Transform.Rotation, wolf.detect_range) = (Rotations.Euler(0, 90, 0), 20);
        Showcase.Spawn<Destructible>("crate", x, y).target_team = AttackTeam.Ally;

        // Detection and reaction are called by hand and in this order, so the state can be read
        // without running a frame.
        wolf.DetectThreat(wolf.detect_range);
        wolf.ReactToThreat();

        Assert.Equal(noticed, wolf.state == EnemyState.Attack);
    }

    /// <summary>Long frames make it look out on every other one, so one of the two cases drops its prey on such a frame.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWolfThatLosesItsPreyLooksOutAgainOnlyFromItsNextFrame(int framesLater)
    {
        const float longFrame = 1 / 3f;
        StopScheduler();
        var wolf = Showcase.Spawn<Enemy>("wolf", 3, 0);
        (wolf.wander, wolf.detect_range, wolf.Character.Attack!.attack_damage) = (WanderBehavior.None, 20, 0);
        var prey = Showcase.Spawn<Destructible>("crate", 5, 0);
        wolf.AttackTarget(prey.Interactable);
        // Six or seven frames of a third of a second put the kill on an even frame in one case and
        // an odd one in the other. The wolf's zero damage keeps the prey alive until then.
        Game.Step(6 + framesLater, longFrame);
        Assert.Equal(EnemyState.Attack, wolf.state);

        prey.Kill();
        // Stops on the very frame the wolf lets go; the cap of ten makes a wolf that never does
        // fail the assert below instead of looping forever.
        for (var frames = 0; wolf.state == EnemyState.Attack && frames < 10; frames++)
            Game.Step(1, longFrame);

        // Had the wolf looked out again in the frame it lost its prey, it would already have left
        // Wander here.
        Assert.Equal(EnemyState.Wander, wolf.state);
        Game.RunUntil(() => wolf.state == EnemyState.Alerted, within: 2);
    }

    [Fact]
    public void ACurvedShotArcsAndThenFliesStraight()
    {
        var shot = Showcase.Spawn<Projectile>("arrow_shot", 2, 0);
        (shot.dir, shot.gravity) = (Vector3.UnitX, 0);
        shot.SetInitialCurve(Vector3.UnitY, 8);
        Game.Run(1);
        // The position after one second is the start of the straight part, which is then measured
        // over exactly 20 frames.
        var (bent, seconds) = (shot.Transform.Position, 20 * GameRun.Frame);
        Assert.InRange(bent.Y, 4.5f, 5.5f);

        Game.Step(20);
        // With no gravity the shot must move only along X, by speed times seconds; any sideways
        // motion left from the curve would exceed the tolerance.
        Assert.Equal(
            0,
            Vector3.Distance(bent + Vector3.UnitX * shot.speed * seconds, shot.Transform.Position),
            0.01f
        );
        Game.RunUntil(() => !shot.IsAlive(), within: shot.duration);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWolfTurnsToNearerPreyUnlessItActsOnAnOrder(bool ordered)
    {
        StopScheduler();
        // The run speed of 0.1 set below keeps the wolf close to 3, so the crate that later
        // appears at 4 is only about one away.
        var wolf = Showcase.Spawn<Enemy>("wolf", 3, 0);
        (wolf.wander, wolf.run_speed, wolf.detect_range) = (WanderBehavior.None, 0.1f, 5);
        if (ordered)
            wolf.AttackTarget(Guard.Character.Interactible);
        Game.RunUntil(() => wolf.state == EnemyState.Attack, within: 5);

        var bait = Showcase.Spawn<Destructible>("crate", 4, 0);
        bait.target_team = AttackTeam.Ally;
        // Without an order the wolf turns on the crate; under an order the crate must stay whole
        // for all 9 seconds.
        Assert.Equal(!ordered, Game.TryRunUntil(() => bait.HP < bait.MaxHP, within: 9));

        // A defensive wolf ignores what it merely notices, so nothing draws it off the walk. It
        // falls back to Wander on arrival, and rounding to a cell forgives a small offset.
        wolf.behavior = EnemyBehavior.Defensive;
        wolf.MoveToTarget(new(8, 3, 0), run: false);
        Game.RunUntil(() => wolf.state == EnemyState.Wander, within: 15);
        Assert.Equal(new(8, 3), Vector2Int.Round(wolf.Transform.Position.XY()));
    }

    [Fact]
    public void AnArcherWalksAfterATargetThatHasLeftItsRange()
    {
        Showcase.Equip("sling");
        var wolf = TameWolf(4, 0);
        Game.RunUntil(() => wolf.HP < wolf.MaxHP, within: 10);
        // The health left after the first hit is the mark that tells a later hit from the earlier
        // one.
        var left = wolf.HP;
        wolf.Transform.Position = new(12, 0, 0);
        // Ends any walk under way, so the wolf stays at 12 and the Guard has to do the
        // approaching.
        wolf.Require<Character>().StopMove();
        Game.RunUntil(() => wolf.HP < left && Guard.Transform.Position.X > 4, within: 10);
    }

    [Fact]
    public void AWolfLedTooFarFromHomeGivesUp()
    {
        StopScheduler();
        // With follow_range at 1, a short chase from its spawn point is already too far. Zero
        // damage keeps its prey alive, so the wolf can't drop out of Attack because of a kill.
        var wolf = Showcase.Spawn<Enemy>("wolf", 3, 0);
        (wolf.wander, wolf.follow_range) = (WanderBehavior.None, 1);
        (wolf.Character.Attack!.attack_damage, wolf.Character.Attack.attack_cooldown) = (0, 0);
        Game.RunUntil(() => wolf.state == EnemyState.Attack, within: 5);
        Game.RunUntil(() => wolf.state == EnemyState.Wander, within: 15);
    }

    /// <summary>
    /// Sets the behaviour before any frame runs, so the wolf never acts as an enemy, and returns
    /// the part that carries its health.
    /// </summary>
    private static Destructible TameWolf(float x, float y)
    {
        var wolf = Showcase.Spawn("wolf", x, y);
        wolf.Require<Enemy>().behavior = EnemyBehavior.None;
        return wolf.Require<Destructible>();
    }

    /// <summary>
    /// Returns with the attack begun and the crate still whole; a caller must pause or cancel
    /// before running another frame, or the strike may land.
    /// </summary>
    private Destructible BeginStrike()
    {
        StopScheduler();
        var crate = Showcase.Spawn<Destructible>("crate", 1, 0);
        Guard.Interact(crate.Interactable);
        Game.RunUntil(Attack.IsAttacking, within: 5);
        return crate;
    }
}
