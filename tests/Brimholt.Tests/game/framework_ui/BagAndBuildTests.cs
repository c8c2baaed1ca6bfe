/*
 * Drives the bag and the building catalogue through clicks, then checks the results in the stock,
 * on Guard and in the world. The tests put goods into the stock with Stage.Give and wait for
 * colonists to finish the building work.
 */
namespace Brimholt.Tests;

public sealed class BagAndBuildTests : ShowcaseTest
{
    [Fact]
    public void TheBagEquipsTakesOffFeedsAndDrops()
    {
        StopScheduler();
        Stage.Give("sword", 1);
        Stage.Give("bread", 3);
        Guard.Attributes.SetAttribute(AttributeType.Hunger, 10);
        Player.TapCell(0, 0).Press("Bag").Press(InStock("sword"));
        Assert.Equal(
            ("sword", 0),
            (Guard.Character.Attack!.GetBestWeapon()?.id, Stock.CountItem(ItemOf("sword")))
        );

        Player.Press(BagPanel.Get()!.equipped_slots[0]);
        Assert.Equal((null, 1), (Guard.Character.Attack.GetBestWeapon(), Stock.CountItem(ItemOf("sword"))));

        // The left click eats one bread of three and the right click drops the other two. InStock
        // runs again for the second click, so it finds the slot as it is after the meal.
        Player.Press(InStock("bread")).RightClick(InStock("bread"));
        Assert.True(Guard.Attributes.GetAttributeValue(AttributeType.Hunger) > 10);
        Assert.Equal((2, 0), (Assert.Single(Item.GetAll()).quantity, Stock.CountItem(ItemOf("bread"))));

        static ItemSlot InStock(string id) =>
            BagPanel.Get()!.global_slots.First(slot => slot.GetItem()?.id == id);
    }

    [Fact]
    public void AHutIsOrderedFromTheCatalogueBuiltAndUpgraded()
    {
        // The camera jumps at once, so that the building cell is on screen when it is tapped.
        TheCamera.Get()!.MoveToTarget(new Vector2(2, -1), instantly: true);
        Stage.Give("wood", 5);
        Player.Press("Buildings", "Homes");
        Assert.Equal(
            ["hut"],
            BuildPanel
                .Get()!
                .slots.Where(slot => slot.IsVisible())
                .Select(slot => ((CraftSlot)slot).GetItem()?.id)
        );
        Player.Press("Hut", "Place");
        // Five wood is one short, so Place must have no effect until the sixth arrives.
        Assert.Empty(House.GetAll());

        Stage.Give("wood", 1);
        // The tap places the hut, and the right click elsewhere must not add a second one.
        Player.Press("Place").TapCell(2, -1).RightClickWorld(new(2, -3));
        Game.RunUntil(() => House.CountMaxPopulation() == 2, within: 30);
        Assert.Single(House.GetAll());

        Stage.Give("stone", 4);
        Player.TapCell(2, -1).Press("Cottage", "Upgrade");
        Game.RunUntil(() => House.CountMaxPopulation() == 4, within: 30);
        Assert.Equal(0, Stock.CountItem(ItemOf("stone")));
    }
}
