/*
 * Keeps the shared list of constructions and answers the searches run over it: which ones idle
 * colonists may visit, how many there are of a kind, and which site is nearest for building or
 * taking down. OnCreated adds to the list and OnDestroyed removes from it, so membership says
 * nothing about being placed, paid or built. Each search therefore has to test the state it cares
 * about.
 */
namespace Tamberlyn;

public sealed partial class Construction
{
    /// <summary>
    /// Static property initialisers run before this body, so both ends exist when the handler is
    /// attached. Without it the cached idle list would keep constructions that are gone and miss
    /// new ones.
    /// </summary>
    static Construction() => BuildingList.OnChange += ConstructionsForIdling.Invalidate;

    /// <summary>Every construction, ghosts included, oldest first.</summary>
    public static ObservableList<Construction> BuildingList { get; } = [];

    /// <summary>
    /// Priority zero is let in, a negative one keeps a kind out. State is not tested, so unbuilt
    /// ones pass as well.
    /// </summary>
    public static VarCache<List<Construction>> ConstructionsForIdling { get; } =
        new(() => [.. BuildingList.Where(other => other.data.IdleVisitPriority >= 0)]);

    /// <summary>
    /// Hides the inherited list, which also holds colonists, items and visitors. This is the live
    /// list, not a copy.
    /// </summary>
    public static new ObservableList<Construction> GetAll() => BuildingList;

    /// <summary>
    /// Goes by effect, not by kind: an Amenity that modifies Energy makes a bed, and one without an
    /// Amenity drops out.
    /// </summary>
    public static List<Construction> GetAllBeds() =>
        [
            .. BuildingList.Where(other =>
                other
                    .GetComponent<Amenity>()
                    ?.Data.AttributeModifiers.Any(modifier => modifier.Attribute == AttributeType.Energy)
                == true
            ),
        ];

    /// <summary>
    /// An empty cell, a tile that is no construction and an unbuilt site all give false.
    /// </summary>
    public static bool CanDeconstructPos(Vector2Int cell, TileLayerType tileLayer) =>
        World.Instance.GetLayer(tileLayer).GetTile(cell)?.GetComponent<Construction>()?.IsCompleted() == true;

    /// <summary>Those that are built.</summary>
    public static int CountConstructions(ConstructionData data) => Count(data, builtOnly: true);

    /// <summary>Built or not, ghosts included.</summary>
    public static int CountBuildsAndConstructions(ConstructionData data) => Count(data, builtOnly: false);

    /// <param name="pos">Where the builder stands: sites with no way from there are passed over.</param>
    public static Construction? GetNearestConstructionWork(Vector3 pos, float range) =>
        BuildingList.Nearest(
            pos,
            range,
            pos,
            static (site, pos) =>
                site.IsConstructing() && site.IsUnassigned() && site.Interactable.IsReachableFrom(pos)
        );

    /// <summary>
    /// One colonist at the job is enough to hide a site from the others.
    /// </summary>
    public static Construction? GetNearestDeconstructionWork(Vector3 pos, float range) =>
        GetClosesValid(
            pos,
            range,
            static site =>
                site._markedForDestruction
                && site.Interactable.CountColonistsDoingAction<ActionDestruction>() == 0
        );

    /// <summary>Of those that some colonist can walk to. The oldest wins a tie.</summary>
    public static Construction? GetClosesValid(
        Vector3 pos,
        float range,
        Func<Construction, bool> predicate
    ) =>
        BuildingList.Nearest(
            pos,
            range,
            predicate,
            static (site, predicate) =>
                predicate(site) && site.IsReachable() && site.Interactable.IsReachableByColony()
        );

    public bool IsReachable() => data.CanWalkThroughWallToBuild || Interactable.OnMovableTile();

    public bool IsUnassigned() => Colonist.CountWorkingOn(Interactable) == 0;

    /// <summary>
    /// Equivalence is read one way: if A lists B, counting B includes every A, but counting A
    /// includes B only if B lists A too.
    /// </summary>
    private static int Count(ConstructionData data, bool builtOnly)
    {
        var count = 0;
        for (var i = 0; i < BuildingList.Count; i++)
        {
            var other = BuildingList[i];
            if (
                (other.data == data || other.data.equivalents.Contains(data))
                && (!builtOnly || other.IsCompleted())
            )
                count++;
        }
        return count;
    }
}
