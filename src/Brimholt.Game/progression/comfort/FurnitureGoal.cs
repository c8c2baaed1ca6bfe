/// <summary>Turns one property of a room into mood, for furniture of one tier.</summary>
public abstract class FurnitureGoal : Asset
{
    private const string _furnitureGoalPath = "Furniture/Goals";

    /// <summary>
    /// Null until first asked for, and again after a process reset, so the next read loads the
    /// goals anew.
    /// </summary>
    private static Dictionary<TierNames, List<FurnitureGoal>>? _furnitureGoals;

    public TierNames ForFurnitureTier;
    public int MinMood;
    public int MaxMood;

    static FurnitureGoal() => ProcessState.OnReset(() => _furnitureGoals = null);

    public static Dictionary<TierNames, List<FurnitureGoal>> FurnitureGoals =>
        _furnitureGoals ?? InitFurnitureGoals();

    /// <summary>
    /// Loads and replaces the cache on every call. A tier that no goal names has no key, so look it
    /// up with TryGetValue.
    /// </summary>
    public static Dictionary<TierNames, List<FurnitureGoal>> InitFurnitureGoals() =>
        _furnitureGoals = Content
            .LoadAll<FurnitureGoal>($"{TheData.load_folder}/{_furnitureGoalPath}")
            .GroupBy(goal => goal.ForFurnitureTier)
            .ToDictionary(goals => goals.Key, goals => goals.ToList());

    public abstract int GetMoodFromRoom(Room room);

    /// <summary>
    /// A share of 0 gives MinMood and 1 gives MaxMood; what lies between is rounded to a whole
    /// number.
    /// </summary>
    protected int MoodAt(float shareReached) => Maths.RoundToInt(Maths.Lerp(MinMood, MaxMood, shareReached));
}
