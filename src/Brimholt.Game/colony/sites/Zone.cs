/*
 * Runs a work zone from placing to removal. While it is being placed, the mouse wheel sets its
 * radius; once placed, its record is saved, one worker slot is opened and it is selected. Each
 * frame redraws the outlines of what lies inside if the zone is being placed or is selected, and
 * about once a second SlowUpdate refreshes the contents from which work is chosen. OnStarted must
 * restore the priority before the first rescan, which may drop it again.
 */
namespace Tamberlyn;

/// <summary>A circle on the x-z plane that colonists clear of items, attackable objects and resource nodes.</summary>
public sealed partial class Zone : Component
{
    private const string PriorityTag = "priority";
    private const float RescanSeconds = 1;

    private static readonly List<Zone> zone_list = [];

    private readonly List<SelectableDeprecated> active_in_zone = [];
    private Buildable? buildable;
    private UniqueID uid = null!;
    private ItemData? priority_item;
    private float update_timer;

    public ZoneType type;
    public SceneObject? zone_circle;

    /// <summary>The radius.</summary>
    public float zone_size = 40;
    public float size_min = 10;
    public float size_max = 100;

    /// <summary>Nodes are taken from the centre outwards, rather than nearest to the colonist first.</summary>
    public bool TargetClosestToZone;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Interactable Interactable { get; private set; } = null!;
    public Workable Workable { get; private set; } = null!;
    public SaveZoneData SData => SaveData.Get().GetZone(uid.uid);

    public static List<Zone> GetAll() => zone_list;

    public static Zone? GetNearestUnassigned(Vector3 pos, float range) =>
        zone_list.Nearest(
            pos,
            range,
            static zone =>
                zone.CanBeGathered()
                && zone.Workable.CanBeAssigned()
                && zone.Interactable.IsReachableByColony()
        );

    public float GetSize() => zone_size;

    public ItemData? GetPriority() => priority_item;

    /// <summary>Only nodes and stacks of this item are taken, until none is left.</summary>
    public void SetPriority(ItemData? item)
    {
        // Field and saved string change together, so the choice that OnStarted reads back is the
        // last one made, including a priority cleared by a rescan.
        priority_item = item;
        uid.SetString(PriorityTag, item?.id ?? "");
    }

    /// <summary>
    /// The height is levelled first, so only x and z count. The edge is outside: with a radius of
    /// 40, a point 24 along x and 32 along z is exactly 40 away and not in the zone.
    /// </summary>
    public bool IsInsideZone(Vector3 pos) =>
        Vector3.Distance(Transform.Position, pos with { Y = Transform.Position.Y }) < zone_size;

    /// <summary>What it outlines while it is shown.</summary>
    public List<SelectableDeprecated> GetActiveInZone() => active_in_zone;

    public void UpdateCircleSize() => zone_circle?.Transform.LocalScale = new(zone_size, 1, zone_size);

    public void Kill() => Selectable.Kill();

    public void OnPlaced(bool manuallyPlaced)
    {
        // Written only now, when the wheel no longer changes the radius, so the record holds the
        // final size.
        var record = SData;
        (record.scene, record.pos, record.size, record.spawned) = (
            SceneNav.GetCurrentScene(),
            Transform.Position,
            zone_size,
            true
        );
        Workable.SetWorkerAmount(1);
        Selectable.Select();
    }

    /// <summary>
    /// Serves removal, destruction and the start of each frame's redraw alike, and does nothing
    /// when the list is empty.
    /// </summary>
    public void OnRemove()
    {
        // What was outlined may have been destroyed since, hence the test for life before it is
        // touched.
        foreach (var outlined in active_in_zone)
            outlined.IfAlive()?.SetOutline(false);
        active_in_zone.Clear();
    }

    protected override void OnCreated()
    {
        zone_list.Add(this);
        (Selectable, Interactable, Workable) = (
            Require<SelectableDeprecated>(),
            Require<Interactable>(),
            Require<Workable>()
        );
        (buildable, uid) = (GetComponent<Buildable>(), Require<UniqueID>());
        buildable?.onBuild += OnPlaced;
        Selectable.onRemove += OnRemove;
    }

    protected override void OnStarted()
    {
        SetPriority(ItemData.Get(uid.GetString(PriorityTag)));
        UpdateCircleSize();
        SlowUpdate();
    }

    protected override void OnFrame()
    {
        var placing = buildable?.IsBuilding() == true;
        var shown = placing || Selectable.IsSelected();
        zone_circle?.SetActive(shown);
        if (placing)
            ResizeByWheel();
        // Clears the last frame's outlines even when nothing is shown now, so that deselecting,
        // shrinking the circle or an object moving out removes them. It must come before
        // OutlineContents, which would otherwise add the same objects again.
        OnRemove();
        if (shown)
            OutlineContents();

        update_timer += Time.Delta;
        if (update_timer > RescanSeconds)
        {
            update_timer = 0;
            SlowUpdate();
        }
    }

    protected override void OnDestroyed()
    {
        zone_list.Leave(this);
        OnRemove();
    }

    private void ResizeByWheel()
    {
        var wheel = TheControls.Get()?.GetMouseScroll() ?? 0;
        // Scrolling up shrinks the circle: from 40, with size_max 100, a wheel of 1 and a frame of
        // 0.02 seconds, it becomes 40 - 4 = 36. The result is held between size_min and size_max.
        zone_size = Maths.Clamp(zone_size - 2 * size_max * wheel * Time.Delta, size_min, size_max);
        UpdateCircleSize();
    }

    private void OutlineContents()
    {
        // Goes through all selectables, not the rescanned lists, so outlines follow the circle at
        // once.
        foreach (var other in SelectableDeprecated.GetAll())
        {
            if (!Contains(other))
                continue;
            active_in_zone.Add(other);
            other.SetOutline(true);
        }
    }

    private bool Contains(Component other) => IsInsideZone(other.Transform.Position);
}
