/*
 * Checks the Guard's equipment: what happens to the item it replaces, how armour is counted, and
 * when the models appear and vanish. Tests change the equipment first and then step the game,
 * because the models are looked up only after a frame has passed.
 */
namespace Brimholt.Tests;

public sealed class CharacterEquipTests : ShowcaseTest
{
    private static CharacterEquip Equip => Guard.Character.Equip!;

    [Fact]
    public void ANewWeaponSendsTheOldOneBackAndIsCarriedAlong()
    {
        Showcase.Equip("sword");
        Game.Step();
        var sword = Equip.GetEquipItemObject(EquipSlot.Hand);

        Showcase.Equip("bow");
        Guard.MoveTo(new(5, 0, 0));
        Game.Run(1);

        var bow = Equip.GetEquipItemObject(EquipSlot.Hand)!;
        // The replaced sword has lost its model and lies in stock, while the bow is out of stock
        // because it is in the hand.
        Assert.Equal(
            (false, 1, 0),
            (sword.IsAlive(), Stock.CountItem(ItemOf("sword")), Stock.CountItem(ItemOf("bow")))
        );
        // Compared after a second of walking, so the bow must have moved along with the hand's
        // attachment point.
        Assert.Equal(
            (ItemOf("bow"), Equip.GetEquipAttachment(EquipSlot.Hand)!.Transform.Position),
            (bow.data, bow.Transform.Position)
        );
    }

    [Fact]
    public void AnItemThatIsBothHeldAndAlwaysAtHandCountsOnce()
    {
        var helmet = Content.Get<ItemEquipData>("helmet");
        // The helmet is now both a default item and an equipped one; adding up the two lists would
        // give its armour twice.
        Equip.default_items.Add(helmet);
        Showcase.Equip("helmet");
        Assert.Equal(helmet.armor, Equip.GetEquipArmorBonus());
    }

    [Theory]
    [InlineData("shield", "standing_shield", false)]
    [InlineData("helmet", "worn_helmet", true)]
    public void AModelGoesWithItsItemEvenIfItFollowsNothingOrIsGoneAlready(
        string item,
        string model,
        bool destroyedFirst
    )
    {
        Showcase.Equip(item);
        Game.Step();
        var shown = Scene.Find(model)!;
        if (destroyedFirst)
            shown.Destroy();
        // Lets the equipment live through a frame with its model already destroyed, before the
        // unequip tries to remove it.
        Game.Step();

        Equip.UnequipItem(Stock, Content.Get<ItemEquipData>(item));
        Game.Step();
        Assert.Null(Scene.Find(model));

        Showcase.Equip(item);
        Game.Step();
        Assert.NotNull(Scene.Find(model));

        // Death is the second way to lose a model, tested on one that was freshly shown again; it
        // gets two frames where unequipping gets one.
        Guard.Character.Kill();
        Game.Step(2);
        Assert.Null(Scene.Find(model));
    }
}
