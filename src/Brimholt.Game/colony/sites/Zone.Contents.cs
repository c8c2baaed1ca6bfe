/*
 * Holds what lies within the zone's circle and picks the next target from it. SlowUpdate replaces
 * three lists by filtering the global ones, and the counts and searches then read those lists
 * without looking at the world again. Because the lists age between rescans, the searches test
 * each candidate anew for life, room and reach.
 */
namespace Tamberlyn;

public sealed partial class Zone
{
    // As of the last rescan, so they may hold what has been destroyed since.
    private List<Gatherable> gatherables_in_zone = [];
    private List<Destructible> destructibles_in_zone = [];
    private List<Item> items_in_zone = [];

    public List<Gatherable> GetGatherablesInZone() => gatherables_in_zone;

    public List<Destructible> GetDestructiblesInZone() => destructibles_in_zone;

    public List<Item> GetItemsInZone() => items_in_zone;

    public int CountGatherablesInZone() => gatherables_in_zone.Count;

    /// <summary>
    /// CanHarvest is asked at the time of the call, so tool, skill and remaining stock are current
    /// even when the list is not.
    /// </summary>
    public int CountGatherablesInZone(Character character) =>
        gatherables_in_zone.Count(node => node.CanHarvest(character));

    public int CountDestructiblesInZone() => destructibles_in_zone.Count;

    public int CountItemsInZone() => items_in_zone.Count;

    public int CountAllInZone() => CountGatherablesInZone() + CountDestructiblesInZone() + CountItemsInZone();

    public bool CanBeGathered() => CountAllInZone() > 0;

    /// <summary>
    /// Only nodes depend on the character; a single item or destructible makes this true for
    /// anyone.
    /// </summary>
    public bool CanBeGathered(Character character) =>
        CountItemsInZone() + CountDestructiblesInZone() + CountGatherablesInZone(character) > 0;

    /// <param name="character">What it has no way to is passed over.</param>
    public Item? GetNearestItem(Vector3 pos, float range, Character? character = null) =>
        items_in_zone.Nearest(
            pos,
            range,
            stack => IsWanted(stack.data) && HasRoom(stack.Interactable, character)
        );

    /// <inheritdoc cref="GetNearestItem"/>
    public Destructible? GetNearestDestructible(Vector3 pos, float range, Character? character = null) =>
        destructibles_in_zone.Nearest(pos, range, victim => HasRoom(victim.Interactable, character));

    /// <summary>
    /// Distance is measured from the zone's centre or from pos, and range counts from that same
    /// point.
    /// </summary>
    public Gatherable? GetNearestGatherable(Character character, Vector3 pos, float range) =>
        gatherables_in_zone.Nearest(
            TargetClosestToZone ? Transform.Position : pos,
            range,
            node =>
                IsWanted(node.GetItem())
                && HasRoom(node.Interactable, character)
                && node.CanHarvest(character)
        );

    public void SlowUpdate()
    {
        gatherables_in_zone = Gatherable.GetAll().FindAll(Contains);
        destructibles_in_zone = Destructible
            .GetAll()
            .FindAll(other => other.CanBeAttacked() && !other.IsAlly() && Contains(other));
        items_in_zone = Item.GetAll().FindAll(Contains);
        // Runs after the lists are refilled, as it judges by them. Destructibles have no say: with
        // wood as priority and only destructibles left, the priority is dropped and other items
        // are wanted again.
        if (
            priority_item is not null
            && !gatherables_in_zone.Exists(node => IsWanted(node.GetItem()))
            && !items_in_zone.Exists(stack => IsWanted(stack.data))
        )
            SetPriority(null);
    }

    /// <summary>
    /// The life check comes first because the target may be null or destroyed since the rescan.
    /// Without a character, reach is not tested.
    /// </summary>
    private static bool HasRoom(Interactable? target, Character? character) =>
        target.IsAlive()
        && !target.IsInteractFull(null)
        && (character is null || target.IsReachableBy(character));

    private bool IsWanted(ItemData? item) => priority_item is null || item == priority_item;
}
