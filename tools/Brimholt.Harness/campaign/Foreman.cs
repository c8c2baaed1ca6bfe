namespace Brimholt.Harness;

/// <summary>Switches jobs and recipes, so that each skill grows in those who have a passion for it.</summary>
internal sealed class Foreman(Orders orders)
{
    private const int Plenty = 30;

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

    /// <summary>
    /// A cook never leaves the nearest workbench while it has something to make, so the others need their turn. Meals
    /// come first: a cook who stays at the brewery leaves the colony hungry.
    /// </summary>
    public void ChooseRecipes()
    {
        var workbenches = Factory.GetAll().FindAll(workbench => workbench.IsValid());
        var (food, cooked, drink) = (Group("food"), Group("cooked"), Group("drink"));
        var mealsRunShort =
            ItemData.GetAll().Where(item => item.HasGroup(food) && item.HasGroup(cooked)).Sum(Survey.Stock)
            < Plenty / 2;
        foreach (var workbench in workbenches)
        {
            foreach (var (place, recipe) in workbench.items.Index())
            {
                var asGood = workbench.items.Skip(place).OfType<ItemData>().Sum(Survey.Stock);
                var isOn = recipe.RecipieEnabled();
                var wanted =
                    (workbenches.Count == 1 || asGood < (isOn ? Plenty : Plenty / 2))
                    && !(mealsRunShort && recipe.HasGroup(drink));
                if (wanted != isOn && Survey.IsUnlocked(recipe))
                    orders.SwitchRecipe(workbench, recipe);
            }
        }
    }

    /// <summary>The keenest has a job to itself, and all its experience, until it has mastered it. Then others may help.</summary>
    private static bool Suits(Colonist colonist, TaskType job)
    {
        const int crew = 3;
        var ranked = Survey.Colonists.OrderByDescending(other => SkillFor(other, job).passionTier).ToList();
        var mastered = SkillFor(ranked[0], job).Level >= Tier.Get(Tier.MAX_TIER).RequiredLevel;
        return colonist == ranked[0]
            || (mastered && ranked.IndexOf(colonist) < crew && SkillFor(colonist, job).passionTier > 0);
    }

    private static GroupData Group(string id) => Content.Get<GroupData>(id);

    private static Skill SkillFor(Colonist colonist, TaskType job) =>
        colonist.Skills.GetAllSkills().First(skill => skill.type == global::Task.TaskToSkills[job]);
}
