/*
 * Plays through a harvest zone from placing to clearing, with the guard doing the work. Showcase
 * puts objects on known cells, PlaceZone drops the zone, and Game.RunUntil advances play until a
 * condition holds or the time runs out. The tests then read the targets' remaining value, the
 * zone's priority and size, and the goods that reached Stock.
 */
namespace Brimholt.Tests;

public sealed class ZoneTests : ShowcaseTest
{
    [Fact]
    public void AZoneIsClearedOfItemsThenTargetsThenNodesAndNothingOutside()
    {
        // Both boulders lie at y 1. The zone takes in the one at x 5 but not the one at x 9, which
        // is the control.
        var (boulder, outside) = (Boulder("stone_boulder", 5), Boulder("stone_boulder", 9));
        var crate = Showcase.Spawn<Destructible>("crate", 6, -2);
        var stack = Item.Create(ItemOf("coin"), new(7, 2, 0), 3);
        var before = Held();
        var zone = Showcase.PlaceZone(6, -4);
        Game.Step();
        Assert.Equal((true, false), (boulder.Selectable.IsOutlined(), outside.Selectable.IsOutlined()));

        // Order is shown by the next kind being untouched: full HP on the crate once the stack is
        // gone, full value in the boulder once the crate is dead.
        Game.RunUntil(() => !stack.IsAlive(), within: 20);
        Assert.Equal(crate.MaxHP, crate.HP);
        Game.RunUntil(crate.IsDead, within: 30);
        Assert.Equal(boulder.GetMaxValue(), boulder.GetValue());
        // An empty zone is not enough, as goods still carried by the guard are not yet counted in
        // Stock.
        Game.RunUntil(() => zone.CountAllInZone() == 0 && Guard.Inventory.IsEmpty(), within: 120);

        Assert.Equal(new Vector3(3, 1, boulder.GetMaxValue()), Held() - before);
        Assert.Equal(outside.GetMaxValue(), outside.GetValue());

        static Vector3 Held() =>
            new(
                Stock.CountItem(ItemOf("coin")),
                Stock.CountItem(ItemOf("wood")),
                Stock.CountItem(ItemOf("stone"))
            );
    }

    [Fact]
    public void ThePriorityItemComesFirstAndLapsesOnceNoneIsLeft()
    {
        var (near, wanted) = (Boulder("stone_boulder", 4), Showcase.Spawn<Gatherable>("carcass", 7, 0));
        var zone = Showcase.PlaceZone(6, -4);
        zone.SetPriority(wanted.item);

        Game.RunUntil(() => !wanted.IsAlive(), within: 30);
        Assert.Equal(near.GetMaxValue(), near.GetValue());
        Game.RunUntil(() => near.GetValue() < near.GetMaxValue(), within: 30);
        Assert.Null(zone.GetPriority());
    }

    [Fact]
    public void TheWheelSizesAZoneWhileItIsPlacedAndNoLonger()
    {
        var zone = Content.Get<Template>("harvest_zone").Instantiate(Vector3.Zero).Require<Zone>();
        zone.Require<Buildable>().StartBuild();
        // The list is evaluated from left to right, so the zone is left at size_max for the check
        // after placing.
        Assert.Equal([zone.size_min, zone.size_max], [SizeAfter(1), SizeAfter(-1)]);

        Player.TapCell(5, 2);
        Assert.Equal(zone.size_max, SizeAfter(1));
        Assert.Equal(
            (zone.size_max, zone.size_max),
            (zone.SData.size, zone.zone_circle!.Transform.LocalScale.X)
        );

        float SizeAfter(float wheel)
        {
            TheControls.Get()!.mouse_scroll = wheel;
            Game.Run(1);
            return zone.GetSize();
        }
    }

    [Fact]
    public void ASlotOfThePanelSwitchesThePriorityOnAndOff()
    {
        var boulder = Boulder("stone_boulder", 7);
        var zone = Showcase.PlaceZone(6, -4);
        Game.Run(1.5f);
        Player.Press(ZonePanel.Get()!.slots[0]);
        Assert.Same(boulder.item, zone.GetPriority());
        Game.Run(0.5f);
        Player.Press(ZonePanel.Get()!.slots[0]);
        Assert.Null(zone.GetPriority());
    }

    private static Gatherable Boulder(string id, float x) => Showcase.Spawn<Gatherable>(id, x, 1);
}
