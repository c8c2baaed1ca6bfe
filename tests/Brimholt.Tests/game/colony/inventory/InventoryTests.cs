/*
 * Checks the arithmetic of inventories: changes, transfer limits, crafting costs, meals and
 * dropped stacks. Most tests fill a bare Inventory and compare counts; those on eating and hauling
 * also settle a colonist to do the work.
 */
namespace Brimholt.Tests;

public sealed class InventoryTests : ColonyScenario
{
    [Fact]
    public void TellsOfEveryChangeAndKeepsNoEmptyEntry()
    {
        var bag = new Inventory();
        var changes = new List<int>();
        bag.OnInventoryChangeEvent += (_, quantity) => changes.Add(quantity);

        // Taking 9 from 5 reports the -9 asked for, not the 5 that were there, and a change of 0
        // is reported too. The emptied entry is removed, not kept at zero.
        foreach (var change in (int[])[5, -9, 0])
            bag.AddItem(Goods("wood"), change);

        Assert.Equal([5, -9, 0], changes);
        Assert.Empty(bag.Data.items);
    }

    [Fact]
    public void TransferStopsAtTheCapacityAndLeavesUnknownItems()
    {
        // The capacity is 8 + 2 = 10. With 7 wood inside there is room for 3 of the 5 stone, and 2
        // stay behind.
        var (from, to) = (new Inventory(), new Inventory { cargo_max = 8, cargo_bonus = 2 });
        // Written straight into the data under an id that is no known item; the transfer has to
        // leave it where it is.
        from.Data.AddItem("forgotten", 4);
        from.AddItem(Goods("stone"), 5);
        to.AddItem(Goods("wood"), 7);

        from.Transfer(to);

        Assert.Equal((2, 3), (from.CountItem(Goods("stone")), to.CountItem(Goods("stone"))));
        Assert.Equal(4, from.Data.GetQuantity("forgotten"));
        Assert.True(to.IsMax());
    }

    [Fact]
    public void AnItemCountsForItsOwnLineAndAgainForItsGroup()
    {
        var recipe = new ItemData
        {
            craft_items = [new(Goods("wheat"), 3)],
            craft_items_groups = [new() { group = Content.Get<GroupData>("food"), quantity = 2 }],
        };
        var bag = new Inventory();
        bag.AddItem(Goods("wheat"), 5);
        Assert.False(bag.HasCraftCost(recipe, 2));

        // Two crafts need 6 wheat and 4 food. The sixth wheat is enough, because the same wheat
        // also counts towards the food.
        bag.AddItem(Goods("wheat"), 1);
        Assert.True(bag.HasCraftCost(recipe, 2));

        bag.AddItem(Goods("bread"), 10);
        bag.PayCraftCost(recipe, 2);
        // Paying takes all 6 wheat for its own line and then the 4 food from the bread, which
        // drops from 10 to 6.
        Assert.Equal((0, 6), (bag.CountItem(Goods("wheat")), bag.CountItem(Goods("bread"))));
    }

    [Fact]
    public void AMealIsTheMostFillingFoodUntilItRunsOut()
    {
        var bag = new Inventory();
        bag.AddItems([new(Goods("berries"), 9), new(Goods("bread"), 1), new(Goods("wood"), 1)]);
        var bread = Content.Get<ItemUseData>("bread").GetUseValue(AttributeType.Hunger);

        // The need is one more than a bread gives, so the only bread goes first and a single one
        // of the 9 berries covers the rest.
        Settle().UseUntilRecoeverd(bag, Content.Get<GroupData>("food"), AttributeType.Hunger, bread + 1);

        Assert.Equal((0, 8), (bag.CountItem(Goods("bread")), bag.CountItem(Goods("berries"))));
    }

    [Fact]
    public void ADroppedStackIsCarriedToTheStockpile()
    {
        var colonist = Settle();
        colonist.Inventory.AddItem(Goods("iron"), 5);
        colonist.Inventory.DropItem(Goods("iron"), new(4, 4, 0), 7);
        var stack = Assert.Single(Item.GetAll());
        // The drop asks for 7 with only 5 carried, so the stack holds 5 and nothing is made up.
        Assert.Equal(5, stack.quantity);

        colonist.Order(Content.Get<ActionBasic>("take"), stack.Interactable);

        Until(() => Stored("iron") == 5);
        Assert.Empty(Item.GetAll());
    }
}
