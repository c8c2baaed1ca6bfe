/*
 * Static queries and bulk actions over two shared lists, one of the selectable objects and one of
 * those now selected. Searches by id, group, distance or ray filter these lists or the physics
 * hits, while SelectAll and UnselectAll call Select and Unselect on each object concerned. GetAll
 * and GetAllSelected return the lists themselves, so callers must not edit them, and should copy
 * them before a loop that changes the selection.
 */
namespace Tamberlyn;

public sealed partial class SelectableDeprecated
{
    private static readonly List<SelectableDeprecated> select_list = [];
    private static readonly List<SelectableDeprecated> selected_list = [];

    /// <summary>
    /// Drops the subscribers when the process state is reset, since a static event would otherwise
    /// hold on to handlers from before it.
    /// </summary>
    static SelectableDeprecated() => ProcessState.OnReset(() => onSelectAny = null);

    public static event Action? onSelectAny;

    public static List<SelectableDeprecated> GetAll() => select_list;

    public static List<SelectableDeprecated> GetAllActive() => select_list;

    /// <summary>In the order they were selected.</summary>
    public static List<SelectableDeprecated> GetAllSelected() => selected_list;

    public static int GetSelectionCount() => selected_list.Count;

    public static bool IsColonistSelected() =>
        selected_list.Exists(static select => select.Colonist.IsAlive());

    /// <summary>Adds to the selection those in the box that have the highest priority there.</summary>
    public static void SelectAll(Vector3 rect_origin, Vector3 rect_front, Vector3 rect_side)
    {
        var inside = select_list.FindAll(select => select.IsInsideBox(rect_origin, rect_front, rect_side));
        // Only the top priority group is selected: two objects of priority 5 and one of priority 1
        // in the box add just the two. MaxBy returns null for an empty box, which the empty list
        // at the end turns into no work.
        foreach (
            var select in inside
                .GroupBy(select => select.select_priority)
                .MaxBy(rank => rank.Key)
                ?.AsEnumerable()
                ?? []
        )
            select.Select();
    }

    public static void UnselectAll()
    {
        // FindAll builds a separate list, so the loop holds even if Unselect changes the shared
        // ones.
        foreach (var select in select_list.FindAll(static select => select.selected))
            select.Unselect();
    }

    public static void SetOutlineAll(bool outline_on)
    {
        foreach (var select in select_list)
            select.SetOutline(outline_on);
    }

    public static SelectableDeprecated? Get(string uid) => select_list.Find(select => select.UID == uid);

    /// <summary>
    /// Hits without a selectable are skipped, so they do not block those behind them. The first
    /// match in the order of RaycastAll is returned, or null.
    /// </summary>
    public static SelectableDeprecated? GetRaycast(Ray ray) =>
        Physics
            .RaycastAll(ray)
            .Select(hit => hit.Collider.GetComponent<SelectableDeprecated>())
            .FirstOrDefault(select => select is not null);

    public static SelectableDeprecated? GetNearest(Vector3 pos, float range) => GetNearest(null, pos, range);

    public static SelectableDeprecated? GetNearest(GroupData? group, Vector3 pos, float range) =>
        select_list.Nearest(
            pos,
            range,
            group,
            static (select, group) => select.selection_active && select.HasGroup(group)
        );

    /// <summary>The nearest object, but only if the point lies within its own size.</summary>
    public static SelectableDeprecated? GetNearestBySize(Vector3 pos, float range) =>
        GetNearest(pos, range) is { } nearest && nearest.IsInRange(pos, nearest.selection_size)
            ? nearest
            : null;

    public static List<SelectableDeprecated> GetAllGroup(GroupData? group) =>
        select_list.FindAll(select => select.HasGroup(group));

    public static SelectableDeprecated? GetRandom(GroupData? group) => GetRandom(group, 1).FirstOrDefault();

    /// <summary>None is drawn twice, so there may be fewer than asked for.</summary>
    public static List<SelectableDeprecated> GetRandom(GroupData? group, int quantity)
    {
        // A fresh list, so removing the drawn entries leaves the shared one untouched.
        var candidates = GetAllGroup(group);
        var drawn = new List<SelectableDeprecated>();
        while (drawn.Count < quantity && candidates.Count > 0)
        {
            var index = Rng.Range(0, candidates.Count);
            drawn.Add(candidates[index]);
            // Removal prevents a second draw and ends the loop when the candidates run out: asking
            // for 5 of 3 returns 3.
            candidates.RemoveAt(index);
        }
        return drawn;
    }
}
