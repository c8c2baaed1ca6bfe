/*
 * Loops a character between dropped stacks and a storage. StartAction plays the pick-up and waits
 * a second, PickUp moves the goods into the inventory, and FindReturnTarget sends the character to
 * a storage within 200 units. If that succeeds, FindNextTarget queues this same action on the
 * nearest stack within 20.
 */
namespace Tamberlyn;

/// <summary>Picks up a dropped stack, carries it to a storage and comes back for the next.</summary>
public sealed class ActionTake : ActionBasic
{
    private const float PickUpSeconds = 1;
    private const float StorageRange = 200;
    private const float NextStackRange = 20;

    /// <summary>What the character does at the storage.</summary>
    public ActionBasic? action_return;

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target)
        && target.GetComponent<Item>() is not null
        && character.Inventory?.IsMax() == false;

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        character.PlayAnim("take");
        character.FaceToward(target.Transform.Position);
        WaitThen(character, PickUpSeconds, () => PickUp(character, target));
    }

    public override void StopAction(Character character, Interactable target) => PutToolsAway(character);

    public void FindReturnTarget(Character character)
    {
        PutToolsAway(character);
        character.Stop();
        if (SendToStorage(character, action_return, StorageRange))
            FindNextTarget(character);
    }

    public void FindNextTarget(Character character)
    {
        // An order already waiting ends the loop. OrderNext appends, so a character still busy
        // with the storage finishes there first.
        if (
            character.CountQueuedOrders() == 0
            && Item.GetNearest(character.Transform.Position, NextStackRange) is { } stack
        )
            character.OrderNext(this, stack.Interactable);
    }

    /// <summary>
    /// The wait may outlast the action, so a character that has died or taken up something else is
    /// left alone.
    /// </summary>
    private void PickUp(Character character, Interactable target)
    {
        // One that is idle has only lost the stack to another, and still brings in what it carries.
        var stillAtIt = character.CurrentAction == this;
        if (character.IsDead() || !(stillAtIt || character.IsIdle()))
            return;
        if (stillAtIt && CanDoAction(character, target))
            Take(target.Require<Item>(), character.Inventory!);
        FindReturnTarget(character);
    }

    /// <summary>
    /// A stack of 30 with room for 12 hands over 12 and stays on the ground with 18; only an
    /// emptied stack is killed.
    /// </summary>
    private static void Take(Item stack, Inventory inventory)
    {
        var quantity = Math.Min(stack.quantity, inventory.CountAvailableCargo());
        inventory.AddItem(stack.data, quantity);
        stack.quantity -= quantity;
        if (stack.quantity <= 0)
            stack.Kill();
    }
}
