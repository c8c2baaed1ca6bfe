/*
 * Damages, heals and kills a crate, and checks its hit points, health bar and dropped loot.
 */
namespace Brimholt.Tests;

public sealed class DestructibleTests : ShowcaseTest
{
    private readonly Destructible _crate;

    public DestructibleTests() => _crate = Showcase.Spawn<Destructible>("crate", 4, 0);

    /// <summary>
    /// Armor 10 leaves 3 of 13 damage; 5 would leave nothing, so the minimum of 1 applies.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(13, 3)]
    public void ArmorSoftensAHitButNeverStopsIt(int damage, int lost)
    {
        _crate.Armor = 10;
        _crate.TakeDamage(damage);
        Assert.Equal(lost, _crate.MaxHP - _crate.HP);
    }

    [Fact]
    public void RegenerationFillsUpToTheMaximumAndTheBarShowsOnlyMeanwhile()
    {
        _crate.HPRegen = 4;
        _crate.TakeDamage(3);
        Game.Step(3);
        var bar = _crate.Owner.GetComponentInChildren<HPBar>()!;
        // Losing 3 leaves 0.7 of the bar, so the maximum is 10.
        Assert.Equal((0.7f, 1), (bar.fill.FillAmount, bar.Require<CanvasGroup>().Alpha));

        Game.Run(GameRun.Hours(2));
        Assert.Equal((_crate.MaxHP, 0), (_crate.HP, bar.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void LootDropsOnceHoweverOftenItIsKilled()
    {
        _crate.TakeDamage(_crate.HP);
        // The crate is already dead, so neither this hit nor the direct kill may drop loot again.
        _crate.TakeDamage(1);
        _crate.Selectable.Kill();
        Game.Step();
        Assert.False(_crate.IsAlive());
        Assert.Single(Item.GetAll());
    }
}
