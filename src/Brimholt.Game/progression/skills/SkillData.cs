/// <summary>A skill's words, as in "Cooking", "Cook" and "Recipies", and how fast it is learnt.</summary>
public readonly record struct SkillData(
    SkillType type,
    string nameNoun,
    string nameVerb,
    string nameTargetNoun,
    float XPMultiplier
);
