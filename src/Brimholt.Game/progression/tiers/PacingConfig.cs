/// <summary>The factors that set the pace of the whole game.</summary>
public static class PacingConfig
{
    /// <summary>
    /// This and the next two also scale XPMultiplier in Skill.SkillDatas, so changing one changes
    /// how fast its skill is learnt.
    /// </summary>
    public const float BuildingSpeedMultiplier = 0.297f;
    public const float PlantingSpeedMultiplier = 0.33f;
    public const float CookingSpeedMultiplier = 0.8f;
    public const float CropYieldMultiplier = 0.6f;

    private const float CostPerTier = 2;
    private const float GrowSpeedPerTier = 0.66f;

    public static float GetBuildingCostMultiplier(int tier) => MathF.Pow(CostPerTier, tier);

    /// <summary>
    /// Falls with the tier: 1, 0.66, then about 0.44.
    /// </summary>
    public static float GetGrowSpeedMultiplier(int tier) => MathF.Pow(GrowSpeedPerTier, tier);
}
