/*
 * Works in two stages: a zone is found within range of the given position, and StartWork then
 * picks one thing inside it, measured from where the colonist stands. Each call gives at most one
 * order.
 */
namespace Tamberlyn;

/// <summary>Clears harvest zones: dropped items first, then what can be attacked, then resource nodes.</summary>
public sealed class WorkHarvest : WorkBasic
{
    private const float SearchRange = 999;

    public ActionGather? action_gather;
    public ActionAttack? action_attack;
    public ActionTake? action_take;

    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        Zone.GetNearestUnassigned(pos, range)?.Interactable;

    /// <summary>
    /// Either kind of target will do: a zone with something for this character, or a single node it
    /// can harvest.
    /// </summary>
    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        target?.GetComponent<Zone>()?.CanBeGathered(colonist.Character) == true
        || target?.Gatherable?.CanHarvest(colonist.Character) == true;

    public override void StartWork(Colonist colonist)
    {
        var (character, pos, target) = (
            colonist.Character,
            colonist.Transform.Position,
            colonist.GetWorkTarget()
        );
        // Null when the target is a lone node; the first two branches then fall through and the
        // third takes the node itself.
        var zone = target?.GetComponent<Zone>();
        if (zone?.GetNearestItem(pos, SearchRange, character) is { } stack)
            colonist.AutoOrder(action_take, stack.Interactable);
        else if (zone?.GetNearestDestructible(pos, SearchRange, character) is { } victim)
            colonist.AutoOrder(action_attack, victim.Interactable);
        else if (
            (zone is null ? target?.Gatherable : zone.GetNearestGatherable(character, pos, SearchRange)) is
            { } node
        )
            colonist.AutoOrder(action_gather, node.Interactable);
    }
}
