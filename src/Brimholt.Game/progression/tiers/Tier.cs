/// <summary>One of the three grades of buildings, crops and recipes: the skill it needs and the comfort it gives.</summary>
public sealed class Tier
{
    public const int FIRST_TIER_LEVEL = 0;
    public const int LEVELS_PER_TIER = 6;
    public const int UNLOCK_TIER_EARLY_LEVELS = 0;
    public const int MAX_TIER = 2;
    public const float MULTIPLIER_PER_TIER = 2;
    public const float BASE_MULTIPLIER = 1;
    public const int LEVEL_PENALTY_PER_LEVEL_UNDER_IDEAL = 1;
    public const int EXTRA_LEVELS_TO_IDEAL = 3;
    public const int DECO_MOOD_PER_TIER = 2;
    public const int FURNITURE_MAX_DECO_MOOD_PER_TIER = 2;
    public const int FURNITURE_MAX_SPACE_MOOD_BASE = 1;
    public const int FURNITURE_MAX_SPACE_MOOD_PER_TIER = 3;
    public const int FURNITURE_BONUS_MOOD_PER_TIER = 1;

    private Tier(int value) => Value = value;

    public static IReadOnlyList<string> TiersToQualityName { get; } = ["Normal", "Good", "Great"];
    public static IReadOnlyList<Tier> TIERS { get; } =
    [.. Enumerable.Range(0, MAX_TIER + 1).Select(value => new Tier(value))];

    public int Value { get; }
    public int Level => TierToLevel(Value);
    public int RequiredLevel => Level - UNLOCK_TIER_EARLY_LEVELS;
    public float Multiplier => TierToMultiplier(Value);
    public string QualityName => $"{TiersToQualityName[Value]} quality";

    /// <summary>What one decoration of this tier gives.</summary>
    public int DecoMood => (Value + 1) * DECO_MOOD_PER_TIER;

    /// <summary>The most that furniture of this tier gains from decorations.</summary>
    public int MaxDecoMood => (Value + 1) * FURNITURE_MAX_DECO_MOOD_PER_TIER;
    public int MaxSpaceMood => FURNITURE_MAX_SPACE_MOOD_BASE + Value * FURNITURE_MAX_SPACE_MOOD_PER_TIER;
    public int FurnitureBonusMood => Value * FURNITURE_BONUS_MOOD_PER_TIER;

    /// <summary>Numbers beyond the table give its nearest end.</summary>
    public static Tier Get(int tier) => TIERS[Math.Clamp(tier, 0, MAX_TIER)];

    public static int TierToLevel(int tier) => FIRST_TIER_LEVEL + tier * LEVELS_PER_TIER;

    public static float TierToMultiplier(int tier) => BASE_MULTIPLIER * MathF.Pow(MULTIPLIER_PER_TIER, tier);

    public static bool DoesLevelUnlockTier(int level) => TIERS.Any(tier => tier.RequiredLevel == level);

    /// <summary>Straight lines through the tiers' multipliers: flat above the last, and still falling below the first.</summary>
    public static float GetLevelMultiplier(int modifiedLevel)
    {
        var lower = Maths.FloorToInt((float)modifiedLevel / LEVELS_PER_TIER);
        if (lower >= MAX_TIER)
            return TierToMultiplier(MAX_TIER);
        var share = Maths.InverseLerp(TierToLevel(lower), TierToLevel(lower + 1), modifiedLevel);
        return Maths.Lerp(TierToMultiplier(lower), TierToMultiplier(lower + 1), share);
    }

    /// <summary>The level a colonist works at on this tier: each level short of the ideal counts against it twice.</summary>
    public int GetModifiedLevel(int level) =>
        level - LEVEL_PENALTY_PER_LEVEL_UNDER_IDEAL * Math.Max(0, Level + EXTRA_LEVELS_TO_IDEAL - level);
}
