/*
 * Keeps the stock of one resource node and decides who may gather it, with a shared list of nodes
 * behind the static searches. A node joins the list on creation, finds its sibling components and
 * notes its full stock; on start it takes over a saved stock, if there is one. Marking opens
 * worker slots, and the slot event redraws the sign over the node. A negative AddValue lowers the
 * stock, saves it and kills the node once nothing is left.
 */
namespace Tamberlyn;

/// <summary>A resource node, such as a tree. It is marked for gathering by opening all its worker slots.</summary>
public class Gatherable : DestroyDelegator, ISave
{
    private const string ValueTag = "value";

    private static readonly List<Gatherable> resource_list = [];

    private Construction? construction;
    private UniqueID? uid;
    private GatherMarker? _gatherMarker;
    /// <summary>
    /// Read on creation, before OnStarted loads a saved stock, so a node saved half gathered still
    /// reports its full amount as the maximum.
    /// </summary>
    private int initial_value;
    private bool destroyed;

    public ItemData? item;

    /// <summary>How many items are left in it.</summary>
    [Saved(Min = 0)]
    public int value = 1000;
    public bool harvestable = true;

    /// <summary>Items per game hour.</summary>
    public float harvest_speed = 10;
    public GroupData? harvest_tool;
    public bool tool_required;

    /// <summary>Items or loot tables, one of which is drawn in place of <see cref="item"/>.</summary>
    public List<TLData?> loots = [];

    /// <summary>How gathering here looks, when not like the gather action's own.</summary>
    public ActionFXData? ActionFXData;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Interactable Interactable { get; private set; } = null!;
    public Workable? Workable { get; private set; }

    /// <summary>
    /// With 2 of 3 slots open this is false, though CanCancel already holds.
    /// </summary>
    public bool IsMarkedForGather => Workable is { } slots && slots.Workers == slots.workers_max;

    /// <summary>
    /// Hands out the live list, not a copy: it changes as nodes come and go, and a spent node stays
    /// in it until OnDestroyed runs.
    /// </summary>
    public static List<Gatherable> GetAll() => resource_list;

    /// <summary>
    /// A node without a Workable is passed over, since null is not equal to true.
    /// </summary>
    public static Gatherable? GetNearestUnassigned(Vector3 pos, float range) =>
        resource_list.Nearest(
            pos,
            range,
            static node => node.CanHarvest() && node.Workable?.CanBeAssigned() == true
        );

    public static Gatherable? GetNearest(Vector3 pos, float range, Gatherable? ignore = null) =>
        resource_list.Nearest(pos, range, node => node != ignore && node.IsAlive());

    public static Gatherable? GetNearest(
        ItemData? item,
        Vector3 pos,
        float range,
        Gatherable? ignore = null
    ) => resource_list.Nearest(pos, range, node => node != ignore && node.IsAlive() && node.item == item);

    /// <summary>With no group, no node qualifies.</summary>
    public static Gatherable? GetNearest(
        GroupData? group,
        Vector3 pos,
        float range,
        Gatherable? ignore = null
    ) =>
        group is null
            ? null
            : resource_list.Nearest(
                pos,
                range,
                node => node != ignore && node.IsAlive() && node.Selectable.HasGroup(group)
            );

    public void MarkForGather(GroupData? gatherGroup = null)
    {
        Workable?.SetMaxWorkers();
        GatherManager.Instance.AddGatherOrder(this);
        if (item?.Tier > 0)
            TutorialManager.Instance.Complete(Tutorial.GatherAdvancedMaterials, false);
        TutorialManager.Instance.OnHarvest(gatherGroup ?? item?.groups.FirstOrDefault());
    }

    public void UnmarkForHarvest() => Workable?.SetWorkerAmount(0);

    public bool CanCancel() => Workable?.Workers > 0;

    /// <summary>
    /// Only an unfinished Construction blocks gathering; a node that has none gives null here and
    /// counts as built.
    /// </summary>
    public bool CanHarvest() => construction?.IsCompleted() != false && harvestable && GetValue() > 0;

    /// <summary>
    /// The tool matters only where one is required, and then a character without Equip is refused.
    /// </summary>
    public bool CanHarvest(Character character) =>
        (!tool_required || character.Equip?.HasEquip(harvest_tool) == true)
        && CanHarvest()
        && SuitsSkillOf(character.Colonist);

    public bool SuitsSkillOf(Colonist? colonist) =>
        item is null || LockManager.HasLevelRequirement(item, colonist);

    /// <summary>
    /// A stock of 5 with a delta of -5 becomes 0, is written under the value tag and kills the
    /// node. Saving with each change is what lets OnStarted restore it.
    /// </summary>
    public virtual void AddValue(int delta)
    {
        value = Maths.AddSaturating(value, delta);
        uid?.SetInt(ValueTag, value);
        if (value <= 0)
            Kill();
    }

    public virtual void Kill()
    {
        // Set before Selectable.Kill, so that IsAlive is already false for whatever runs during
        // that call and the searches pass the node over.
        destroyed = true;
        Selectable.Kill();
    }

    public virtual int GetValue() => value;

    public virtual int GetMaxValue() => initial_value;

    public virtual ItemData? GetItem() => item;

    /// <summary>Stricter than <see cref="Liveness.IsAlive"/>: false from the moment it is spent, and while hidden.</summary>
    public virtual bool IsAlive() => !destroyed && Owner.IsAlive() && Owner.ActiveSelf;

    /// <summary>
    /// Each call draws anew, so two calls may give different items. An empty list, a null entry or
    /// a table that yields nothing falls back to the node's own item.
    /// </summary>
    public virtual ItemData? GetHarvestItem() =>
        (loots.Count == 0 ? null : loots[Rng.Range(0, loots.Count)]) switch
        {
            ItemData listed => listed,
            LootData table => table.GetRandomItem() ?? item,
            _ => item,
        };

    public void OnWorkerAssigned() => _gatherMarker?.UpdateMark(Workable?.Workers ?? 0, item);

    protected override void OnCreated()
    {
        resource_list.Add(this);
        (Selectable, Interactable, Workable) = (
            Require<SelectableDeprecated>(),
            Require<Interactable>(),
            GetComponent<Workable>()
        );
        (construction, uid) = (GetComponent<Construction>(), GetComponent<UniqueID>());
        _gatherMarker = Owner.GetComponentInChildren<GatherMarker>();
        initial_value = value;
        Workable?.OnWorkerAssigned += OnWorkerAssigned;
    }

    protected override void OnStarted()
    {
        // Without this check a node that was never saved would lose the stock it was set up with.
        if (uid?.HasInt(ValueTag) == true)
            value = uid.GetInt(ValueTag);
    }

    protected override void OnDestroyed()
    {
        resource_list.Leave(this);
        base.OnDestroyed();
    }
}
