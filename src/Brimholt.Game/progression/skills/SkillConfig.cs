/// <summary>The fixed skills of the first colonists. Later ones draw theirs.</summary>
public sealed class SkillConfig : Asset
{
    /// <summary>In order of arrival.</summary>
    public List<SkillList> StartingSkills = [];
}

/// <summary>What one colonist starts with.</summary>
public sealed class SkillList
{
    public List<StartingSkill> skills = [];
    public List<TaskType> disabledTasks = [];
}

public record struct StartingSkill(
    SkillType Skill,
    [property: AtLeast(0)] int Level,
    [property: AtLeast(0)] int Passion
);
