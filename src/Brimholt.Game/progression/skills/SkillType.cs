/// <summary>The skills that every colonist has.</summary>
public enum SkillType
{
    None = 0,
    Farming = 1,
    Building = 2,
    Gathering = 3,
    Cooking = 4,
}
