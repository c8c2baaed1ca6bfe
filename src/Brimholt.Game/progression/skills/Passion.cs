/// <summary>Gives <paramref name="tierQuantity"/> skills a passion of one tier.</summary>
public readonly record struct PassionRoll(int passionTier, int tierQuantity);

/// <summary>How much faster a colonist learns what it loves, and how its passions are drawn.</summary>
public static class Passion
{
    public const int MIN_PASSION = 0;
    public const int MAX_PASSION = 2;

    private const int MostDraws = 100;

    /// <summary>By tier: none, minor, major.</summary>
    public static readonly IReadOnlyList<float> PassionMultipliers = [0.33f, 1, 1.66f];

    /// <summary>Two minor passions or one major.</summary>
    public static readonly List<WeightedValue<PassionRoll[]>> PassionRolls =
    [
        new(1, [new(passionTier: 1, tierQuantity: 2)]),
        new(1, [new(passionTier: 2, tierQuantity: 1)]),
    ];

    public static float GetPassionMultiplier(int passionTier) =>
        PassionMultipliers[Math.Clamp(passionTier, MIN_PASSION, MAX_PASSION)];

    /// <summary>Relative to having no passion.</summary>
    public static int GetPassionDisplayMultiplier(int passionTier) =>
        Maths.RoundToInt(GetPassionMultiplier(passionTier) / GetPassionMultiplier(MIN_PASSION));

    /// <summary>A pattern that no colonist has yet, for as long as there is one.</summary>
    public static void ApplyRandomPassions(List<Skill> skills)
    {
        var taken = ColonistManager
            .Get()
            .RegisteredColonists.Select(colonist => GetPassionConfig(colonist.Skills.GetAllSkills()))
            .ToList();
        PassionConfig drawn = default;
        Extensions.Instance.LimitedWhile(
            () => drawn = RandomPassionConfig(),
            () => drawn.PassionTiers is null || taken.Contains(drawn),
            MostDraws
        );
        ApplyPassionConfig(drawn, skills);
    }

    public static void ApplyPassionConfig(PassionConfig config, List<Skill> skills)
    {
        foreach (var (type, tier) in config.PassionTiers ?? [])
            skills.Find(skill => skill.type == type)?.passionTier = tier;
    }

    public static PassionConfig RandomPassionConfig()
    {
        var types = Skill.SkillTypes.ToList().Randomize();
        var dealt = PassionRolls
            .GetRandomWeightedValue()
            .SelectMany(roll => Enumerable.Repeat(roll.passionTier, roll.tierQuantity))
            .ToList();
        return new(
            types.Index().ToDictionary(slot => slot.Item, slot => dealt.ElementAtOrDefault(slot.Index))
        );
    }

    public static PassionConfig GetPassionConfig(List<Skill> skills) =>
        new(
            Skill.SkillTypes.ToDictionary(
                type => type,
                type => skills.Find(skill => skill.type == type)?.passionTier ?? MIN_PASSION
            )
        );
}
