/*
 * Turns work time into progress on the character, and pays out each unit of progress as one item
 * moved from the node to the inventory, while CanDoAction keeps out full hands and nodes that
 * cannot be harvested.
 */
namespace Tamberlyn;

/// <summary>Harvests a resource node, until it is spent or the character's hands are full.</summary>
public class ActionGather : ActionBasic
{
    public override ActionFXData? GetActionFXData(Character character, Interactable? target) =>
        target.IfAlive()?.Gatherable?.ActionFXData ?? actionFXData;

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target)
        && character.Inventory?.IsMax() == false
        && target.Gatherable?.CanHarvest(character) == true;

    public override void UpdateAction(Character character, Interactable target)
    {
        var node = target.Gatherable!;
        var mult = character.GetBonusMult(
            MainBonusType,
            node.item?.UnlockTier ?? Character.NoTier,
            target,
            node.GetItem()
        );
        character.AddActionProgress(mult * HoursThisFrame * node.harvest_speed);
        Train(character, SkillType.Gathering, HoursThisFrame);
        // One frame can yield several items. Progress 2.5 on a node holding 5 gives two and
        // carries 0.5 over; a node holding 1 ends the loop after one.
        while (character.GetActionProgress() > 1 && node.GetValue() > 0)
        {
            character.AddActionProgress(-1);
            character.Inventory!.AddItem(node.GetHarvestItem(), 1);
            node.AddValue(-1);
        }
    }
}
