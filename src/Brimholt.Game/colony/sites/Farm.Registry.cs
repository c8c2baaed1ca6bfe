public sealed partial class Farm
{
    /// <summary>
    /// Adding or removing a farm drops both caches. A change within a farm does not reach the list,
    /// so the setters of IsPlanted and GrowingProgress invalidate for themselves.
    /// </summary>
    static Farm() => FarmList.OnChange += RefreshFarmCache;

    /// <summary>In the order they started.</summary>
    public static ObservableList<Farm> FarmList { get; } = [];

    /// <summary>
    /// Holds the farms that were ripe when the value was built, so it goes stale unless invalidated
    /// when one ripens or is reaped.
    /// </summary>
    public static VarCache<Dictionary<int, List<Farm>>> TieredReapableFarms { get; } =
        new(() => ByTier(farm => farm.ReadyToReap));
    public static VarCache<Dictionary<int, List<Farm>>> TieredPlantableFarms { get; } =
        new(() => ByTier(farm => farm.ReadyToPlant));

    public static void RefreshFarmCache()
    {
        TieredReapableFarms.Invalidate();
        TieredPlantableFarms.Invalidate();
    }

    /// <summary>Ripe plots come before empty ones, and higher tiers before nearer plots.</summary>
    public static Farm? GetNearestReadyForColonist(Vector3 pos, Colonist colonist, float range) =>
        FindInHighestTier(pos, colonist, TieredReapableFarms.Value, range)
        ?? FindInHighestTier(pos, colonist, TieredPlantableFarms.Value, range);

    public static Farm? FindClosestFarmInList(
        Vector3 pos,
        Colonist colonist,
        List<Farm> farmList,
        float range
    )
    {
        Farm? closest = null;
        foreach (var farm in farmList)
        {
            // Each accepted farm shrinks range to its own distance. With a range of 50 and farms
            // at 30, 40 and 10, the first is taken, the second refused and the third wins.
            if (IsValidFarmCloser(pos, colonist, ref range, farm))
                closest = farm;
        }
        return closest;
    }

    /// <summary>
    /// On success minDistance becomes this farm's distance; otherwise it is left as it was. A farm
    /// at exactly minDistance is refused.
    /// </summary>
    public static bool IsValidFarmCloser(Vector3 pos, Colonist colonist, ref float minDistance, Farm? farm)
    {
        if (!farm.IsAlive())
            return false;
        var distance = Vector3.Distance(farm.Transform.Position, pos);
        // Distance comes first, so the checks of level, slots and reachability run only for farms
        // that are near enough.
        if (distance >= minDistance || !farm.IsWorkFor(colonist))
            return false;
        minDistance = distance;
        return true;
    }

    private static Dictionary<int, List<Farm>> ByTier(Func<Farm, bool> included) =>
        FarmList.Where(included).GroupToDictionary(farm => farm.Crop.Tier);

    private static Farm? FindInHighestTier(
        Vector3 pos,
        Colonist colonist,
        Dictionary<int, List<Farm>> tiers,
        float range
    )
    {
        Farm? best = null;
        foreach (var (tier, farms) in tiers)
        {
            // The tiers come in no set order, so a tier is searched only if it is above the best
            // so far. With 0, 2, 1, a find in 2 replaces one in 0, and 1 is skipped; if 2 has
            // nothing suitable, the find in 0 stays and 1 is still tried.
            if (best is null || tier > best.Crop.Tier)
                best = FindClosestFarmInList(pos, colonist, farms, range) ?? best;
        }
        return best;
    }

    /// <summary>
    /// A farm without a Workable is never work, while one without a Construction merely counts as
    /// not marked for destruction.
    /// </summary>
    private bool IsWorkFor(Colonist colonist) =>
        ReadyForAction
        && Construction?.MarkedForDestruction != true
        && LockManager.HasLevelRequirement(Crop, colonist)
        && Workable is { } slots
        && slots.CanBeAssigned()
        && slots.Interactable.IsReachableBy(colonist.Character);
}
