/// <summary>The job families' skills and names, in the order the jobs panel lists them.</summary>
public static class Task
{
    /// <summary>
    /// A compile-time constant, so code that uses it carries the value from when that code was
    /// built.
    /// </summary>
    public const bool DEFAULT_TASK_ASSIGNMENT = true;

    /// <summary>
    /// TaskType.None has no entry, so indexing with it throws. Entries keep the order written here,
    /// not the enum's: Building (2) comes before Farming (1).
    /// </summary>
    public static readonly IReadOnlyDictionary<TaskType, SkillType> TaskToSkills = new OrderedDictionary<
        TaskType,
        SkillType
    >
    {
        [TaskType.Building] = SkillType.Building,
        [TaskType.Farming] = SkillType.Farming,
        [TaskType.Gathering] = SkillType.Gathering,
        [TaskType.Cooking] = SkillType.Cooking,
    };

    /// <summary>
    /// Needs the same keys in the same order as TaskToSkills, or a family would have a skill
    /// without a name.
    /// </summary>
    public static readonly IReadOnlyDictionary<TaskType, string> TaskToNames = new OrderedDictionary<
        TaskType,
        string
    >
    {
        [TaskType.Building] = "Build",
        [TaskType.Farming] = "Farming",
        [TaskType.Gathering] = "Gathering",
        [TaskType.Cooking] = "Cooking",
    };
}
