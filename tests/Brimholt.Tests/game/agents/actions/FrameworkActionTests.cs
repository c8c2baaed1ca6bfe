/*
 * Gives the guard of the showcase scene single orders and follows the action, its animation and
 * its effect on attributes or stock. The scheduler is stopped first so that it hands out no work
 * of its own. The last two tests spawn from save records instead, and show that a character needs
 * a record already known to SaveData.
 */
namespace Brimholt.Tests;

public sealed class FrameworkActionTests : ShowcaseTest
{
    public FrameworkActionTests() => StopScheduler();

    private static Interactable Depot => Storage.GetAll()[0].Require<Interactable>();
    /// <summary>
    /// Looked up on each use, so the guard's animator must exist whenever a test reads it.
    /// </summary>
    private static Animator Motion => Guard.Owner.GetComponentInChildren<Animator>()!;

    [Fact]
    public void ASleeperRecoversUntilHungerWakesIt()
    {
        Guard.Attributes.SetAttribute(AttributeType.Energy, 20);
        Guard.Order(ActionBasic.Get("nap"), Depot);
        // The guard must first walk to the depot; sleep and the rise in energy from 20 come after.
        Game.RunUntil(() => Motion.Playing?.Name == "move", within: 1);
        Game.RunUntil(() => Guard.Attributes.GetAttributeValue(AttributeType.Energy) > 40, within: 20);
        Assert.Equal((true, "sleep"), (Guard.Character.IsSleeping(), Motion.Playing?.Name));

        Guard.Attributes.SetAttribute(AttributeType.Hunger, 0);
        Game.Step(3);
        // Hunger at 0 must end the nap within three steps and leave no animation playing.
        Assert.Equal((true, null), (Guard.IsIdle(), Motion.Playing));
    }

    [Fact]
    public void ACarrierQueuesWithItsLoadAndStoresItOnApproaching()
    {
        var pack = Guard.Character.Equip!.GetAttachFX("carry")!.Owner;
        Guard.Inventory.AddItem(ItemOf("meat"), 2);
        Guard.Order(ActionBasic.Get("queue"), Depot);
        Game.Run(5);
        Assert.IsType<ActionStoreGlobal>(Guard.GetCurrentAction());
        // While queueing, the guard keeps the load: the pack shows and the stock is still empty.
        // Only the approach order below moves both pieces into stock and hides the pack.
        Assert.Equal((true, 0), (pack.ActiveSelf, Stock.CountItem(ItemOf("meat"))));

        Guard.Order(ActionBasic.Get("approach"), Depot);
        Game.Run(2);
        Assert.Equal((false, 2), (pack.ActiveSelf, Stock.CountItem(ItemOf("meat"))));
    }

    [Fact]
    public void EachBlowPlaysTheAttackAndRaisesItsEvent()
    {
        var (swishes, blows) = (0, 0);
        Motion.Require<CharacterAnim>().SetEvent("swish", () => swishes++);
        Guard.Character.Attack!.onAttackHit += _ => blows++;
        var crate = Showcase.Spawn<Destructible>("crate", 1, 0);
        Guard.Interact(crate.Interactable);
        Game.RunUntil(crate.IsDead, within: 15);
        // The crate falls after two blows, and each must give one animation event and one
        // onAttackHit call.
        Assert.Equal((2, 2), (swishes, blows));
    }

    [Fact]
    public void AGuardWithoutARecordIsNotMadeAgain()
    {
        // This record is passed in directly and never entered in SaveData, so nothing is spawned
        // and the guard stays the only character.
        Assert.Null(Character.Spawn("stranger", new() { id = "guard", scene = Showcase.SceneName }));
        Assert.Equal((false, 1), (SaveData.Get().HasCharacter("stranger"), Character.GetAll().Count));
    }

    [Fact]
    public void AGuardAndAStackComeBackFromTheirRecords()
    {
        // Fetching the record through SaveData before spawning is what sets this case apart from
        // the stranger's.
        var record = SaveData.Get().GetCharacter("veteran");
        (record.id, record.scene, record.pos) = ("guard", Showcase.SceneName, new Vector3(3, 0, 0));
        var veteran = Character.Spawn("veteran", record)!.Colonist!;
        var stack = Item.Spawn(
            "purse",
            new()
            {
                id = "coin",
                scene = Showcase.SceneName,
                quantity = 4,
                pos = new Vector3(5, 0, 0),
            }
        )!;

        veteran.Interact(stack.Interactable);
        // The four coins reach the stock only if the respawned character can work and the
        // respawned stack kept its quantity.
        Game.RunUntil(() => Stock.CountItem(ItemOf("coin")) == 4, within: 30);
        Assert.Same(veteran.Character, Character.Get("veteran"));
    }
}
