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

    /// <summary>The two keenest do a job, except that there is only enough building to make one master.</summary>
    private static bool Suits(Colonist colonist, TaskType job)
    {
        var hands = job == TaskType.Building ? 1 : 2;
        return Survey
            .Colonists.OrderByDescending(other => PassionFor(other, job))
            .Take(hands)
            .Contains(colonist);
    }

    private static int PassionFor(Colonist colonist, TaskType job) =>
        colonist
            .Skills.GetAllSkills()
            .First(skill => skill.type == global::Task.TaskToSkills[job])
            .passionTier;
}
