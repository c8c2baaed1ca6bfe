namespace Brimholt.Harness;

/// <summary>Switches jobs and recipes, so that each skill grows in those who have a passion for it.</summary>
internal sealed class Foreman(Orders orders)
{
    private static readonly TaskType[] Trades = [TaskType.Building, TaskType.Farming, TaskType.Cooking];

    public void AssignJobs()
    {
        var wrong =
            from colonist in Survey.Colonists
            from job in Trades
            where colonist.TaskAssignments[job] != Suits(colonist, job)
            select (colonist, job);
        orders.SwitchJobs([.. wrong]);
    }

    /// <summary>The keenest has a job to itself, and all its experience, until it has mastered it. Then others may help.</summary>
    private static bool Suits(Colonist colonist, TaskType job)
    {
        const int crew = 3;
        var ranked = Survey.Colonists.OrderByDescending(other => SkillFor(other, job).passionTier).ToList();
        var mastered = SkillFor(ranked[0], job).Level >= Tier.Get(Tier.MAX_TIER).RequiredLevel;
        return colonist == ranked[0] || (mastered && ranked.IndexOf(colonist) < crew && SkillFor(colonist, job).passionTier > 0);
    }

    private static Skill SkillFor(Colonist colonist, TaskType job) =>
        colonist
            .Skills.GetAllSkills()
            .First(skill => skill.type == global::Task.TaskToSkills[job]);
}
