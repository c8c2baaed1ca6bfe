/// <summary>Says which skill speeds up a kind of work.</summary>
public sealed record SkillBonus(SkillType SkillType, BonusType BonusType, float BaseMultiplier = 1)
{
    /// <summary>
    /// Keyed by BonusType, so a second entry for the same bonus would throw when the type is first
    /// used.
    /// </summary>
    public static IReadOnlyDictionary<BonusType, SkillBonus> SkillBonuses { get; } =
        new SkillBonus[]
        {
            new(SkillType.Farming, BonusType.FarmSpeed, 0.8f),
            new(SkillType.Farming, BonusType.FarmYield),
            new(SkillType.Building, BonusType.BuildSpeed),
            new(SkillType.Gathering, BonusType.GatherSpeed),
            new(SkillType.Cooking, BonusType.CookSpeed),
        }.ToDictionary(bonus => bonus.BonusType);

    /// <param name="tier">That of the thing worked on; negative for none.</param>
    public static float GetSkillMultiplier(BonusType bonusType, Colonist? colonist, int tier)
    {
        if (!SkillBonuses.TryGetValue(bonusType, out var bonus))
            return 1;
        // No colonist counts as level 0. Level 6 on tier 1 is 3 short of the ideal 9 and works as
        // level 3, halfway between multipliers 1 and 2: 1.5, or 1.2 for FarmSpeed after its base
        // of 0.8.
        var level = colonist?.Skills.GetSkillLevel(bonus.SkillType) ?? Skill.MIN_LEVEL;
        return bonus.GetMultiplier(tier < 0 ? level : Tier.Get(tier).GetModifiedLevel(level));
    }

    public float GetMultiplier(int level) => Tier.GetLevelMultiplier(level) * BaseMultiplier;
}
