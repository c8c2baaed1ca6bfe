/// <summary>One colonist's pattern of passions, compared by value.</summary>
public readonly record struct PassionConfig(Dictionary<SkillType, int>? PassionTiers)
{
    /// <summary>
    /// Checking one direction is enough while both patterns hold the same keys, as those built from
    /// Skill.SkillTypes do.
    /// </summary>
    public bool Equals(PassionConfig other) =>
        PassionTiers is null || other.PassionTiers is null
            ? PassionTiers == other.PassionTiers
            : other.PassionTiers.All(PassionTiers.Contains);

    /// <summary>
    /// Independent of order; one major and two minor passions both give 2, and Equals separates
    /// them.
    /// </summary>
    public override int GetHashCode() => PassionTiers?.Values.Sum() ?? 0;

    public override string ToString() => $"{nameof(PassionConfig)}\n{PassionTiers?.ToStringLong()}";
}
