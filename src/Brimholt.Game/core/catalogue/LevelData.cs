/*
 * Turns experience into levels and levels into bonuses, for tracks looked up by id in a list that
 * Load fills.
 */
namespace Tamberlyn;

/// <summary>A level track. Levels count from 1.</summary>
public sealed class LevelData : Asset
{
    private static List<LevelData> level_data = [];

    static LevelData() => ProcessState.OnReset(() => level_data = []);

    public string id = "";
    public string title = "";

    /// <summary>
    /// GetLevel divides by this, so it must not be 0.
    /// </summary>
    [Above(0)]
    public int xp_per_level = 1;

    [AtLeast(1)]
    public int level_max;
    public BonusType bonus;

    /// <summary>For each level above the first.</summary>
    public float bonus_value;
    public GroupData? bonus_target;

    public static void Load(string folder) => level_data = Content.LoadAll<LevelData>(folder);

    public static LevelData? GetLevelData(string id) => level_data.WithId(id);

    /// <summary>0 for an unknown track.</summary>
    public static int GetLevel(string id, int xp) => GetLevelData(id)?.GetLevel(xp) ?? 0;

    /// <summary>
    /// With 100 xp per level and a maximum of 5, 250 xp gives level 3 and 900 gives 5.
    /// </summary>
    public int GetLevel(int xp) => Math.Max(1, Math.Min(xp / xp_per_level + 1, level_max));

    public int GetRequiredXP(int level) => LevelsGained(level) * xp_per_level;

    public float GetBonusValue(int level) => LevelsGained(level) * bonus_value;

    /// <summary>
    /// Level 1 has gained nothing. With a maximum of 5, level 9 counts as 4 gained.
    /// </summary>
    private int LevelsGained(int level) => level < 1 ? 0 : Math.Min(level, level_max) - 1;
}
