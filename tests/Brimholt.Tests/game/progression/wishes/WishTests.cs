/*
 * Follows a colonist's wishes from the mood that causes them to the moment they end. One colonist
 * is settled for each test; its needs are steered through energy, food and furniture, and Held
 * shows the wish it has at that moment. Some tests let the game hand out wishes over time, others
 * ask WishManager directly for the wish that would be given.
 */
namespace Brimholt.Tests;

public sealed class WishTests : ColonyScenario
{
    private readonly Colonist _colonist;

    public WishTests() => _colonist = Settle();

    private Wish? Held => _colonist.Wish.Wish;

    [Fact]
    public void ABedIsWishedForAndThenARoomAroundIt()
    {
        Until(() => Held is not null);
        Assert.Same(Content.Get<ButtonData>("menu_bed_0"), Held!.GetTrackTarget().buttonData);

        SleepIn(Build("bed_0", 4, 4));
        Until(() => Held?.moodMod.ComfortModType == ComfortModType.OUTDOORS);
        var room = Held!;
        // The colonist is made rested and taken off the bed, so the room is built while nobody
        // sleeps there. The wish can then be ready and still held.
        _colonist.Attributes.SetAttribute(AttributeType.Energy, 100);
        _colonist.StopWork();
        Stage.BuildRoom(new(2, 2, 5, 5));
        Until(room.IsReadyToBeFufilled);
        Assert.Same(room, Held);

        // Sleeping again, now inside the room, is what ends the wish.
        _colonist.Attributes.SetAttribute(AttributeType.Energy, 10);
        Until(() => Held != room);
    }

    [Fact]
    public void AWishFollowsAnUpgradeAndEndsWithItsFurniture()
    {
        var bed = Build("bed_0", 4, 4);
        SleepIn(bed);
        Until(() => Held?.moodMod.IsComfort == true);
        var (wish, upgrade) = (Held!, bed.data.upgrades[0]);

        // Refunding a cost that was never paid puts exactly the upgrade's materials into the
        // stock.
        Stage.Stock.RefundCraftCost(upgrade);
        bed.Upgrade(upgrade);
        Game.Step(2);
        // The wish object stays the same while its modifier moves on to the upgraded furniture.
        Assert.Same(wish, Held);
        Assert.Same(upgrade, wish.moodMod.FurnitureData);

        wish.moodMod.Furniture!.Owner.Destroy();
        Game.Step(2);
        Assert.Null(Held);
    }

    [Fact]
    public void AContentColonistWishesForNothingAndOneWhoAteRawForCooking()
    {
        // The starting modifier would itself give cause for a wish, so it has to go before the
        // colonist counts as content.
        _colonist.mood.RemoveMod(GameData.Get().MoodConfig.StartingMoodMods[0].ToMoodMod());
        Assert.Null(WishManager.TryProvideWish(_colonist));

        _colonist.UseItem(Stage.Stock, Goods("berries"));
        Assert.IsType<ConsumableWishData>(WishManager.TryProvideWish(_colonist)?.Data);

        Stage.Give("bread", 1);
        _colonist.UseItem(Stage.Stock, Goods("bread"));
        // Eating bread takes away the cause that the raw berries had left.
        Assert.Null(WishManager.TryProvideWish(_colonist));
    }

    [Fact]
    public void AWishForCookingPointsAtTheKitchenUntilThereIsOneAndItsThanksAreClosedByHand()
    {
        _colonist.mood.RemoveMod(GameData.Get().MoodConfig.StartingMoodMods[0].ToMoodMod());
        _colonist.UseItem(Stage.Stock, Goods("berries"));
        var wish = WishManager.TryProvideWish(_colonist)!;
        Assert.Same(Content.Get<ButtonData>("menu_kitchen_0"), wish.GetTrackTarget().buttonData);
        Build("kitchen_0", 4, 4);
        // Once a kitchen stands there is nothing left to point at, so the target is no longer
        // valid.
        Assert.False(wish.GetTrackTarget().Valid);

        Stage.Complete(Tutorial.MarkWood, Tutorial.TrackWish);
        DialogManager.Instance.QueueFufilledWish(wish, _colonist.Character);
        Game.RunUntil(() => Sight.Reads(wish.GetFufilledText()), within: 10);
        Game.Player.Press(Sight.Shown<DialogArea>()[0].CloseButton);
        // Waits past the minimum gap between dialogs, so a message that was still queued would
        // have shown up again.
        Game.Run(DialogManager.MIN_TIME_BETWEEN_DIALOGS + 1);
        Assert.False(Sight.Reads(wish.GetFufilledText()));
    }

    /// <summary>
    /// Makes the colonist tired and waits until this very bed is the target of its action.
    /// </summary>
    private void SleepIn(Construction bed)
    {
        _colonist.Attributes.SetAttribute(AttributeType.Energy, 10);
        Until(() => _colonist.GetCurrentActionTarget() == bed.Interactable);
    }
}
