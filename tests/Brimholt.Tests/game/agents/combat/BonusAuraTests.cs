/*
 * Places a campfire's BonusAura in the showcase scene and measures its effect on the guard, first
 * as a movement bonus by distance, then as a change in energy over an hour.
 */
namespace Brimholt.Tests;

public sealed class BonusAuraTests : ShowcaseTest
{
    [Fact]
    public void ItsBonusHoldsInEveryFrameNearItAndGoesBeyond()
    {
        StopScheduler();
        var aura = Showcase.Spawn<BonusAura>("campfire", 6, 0);
        Game.Run(1);
        Assert.Equal(0, Bonus());

        WalkTo(5);
        // Checking 35 frames in a row catches a bonus that lapses briefly between renewals.
        for (var frame = 0; frame < 35; frame++, Game.Step())
            Assert.Equal(aura.value, Bonus());

        WalkTo(0);
        Assert.Equal(0, Bonus());

        static float Bonus() => Guard.Character.GetBonusValue(BonusType.MoveSpeed);

        void WalkTo(float x)
        {
            Guard.MoveTo(new(x, 0, 0));
            Game.RunUntil(Guard.IsIdle, within: 10);
        }
    }

    [Fact]
    public void ItChangesANeedByItsValueEachHour()
    {
        StopScheduler();
        // Measured before the aura exists; subtracting it leaves only the aura's share. Both runs
        // start from energy 70.
        var unaided = EnergyGainedInAnHour();
        var aura = Showcase.Spawn<BonusAura>("campfire", 1, 0);
        Assert.Equal(aura.value, EnergyGainedInAnHour() - unaided, tolerance: 0.05);

        float EnergyGainedInAnHour()
        {
            Guard.Attributes.SetAttribute(AttributeType.Energy, 70);
            Game.Run(GameRun.Hours(1));
            return Guard.Attributes.GetAttributeValue(AttributeType.Energy) - 70;
        }
    }
}
