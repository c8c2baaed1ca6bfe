/// <summary>A colonist's four skills.</summary>
public sealed class ColonistSkill : Component
{
    /// <summary>
    /// Filled by OnCreate or by loading. Until then it is empty, and the readers below fall back to
    /// the lowest level or to null.
    /// </summary>
    [Saved]
    private Dictionary<SkillType, Skill> Skills = [];

    private Colonist _colonist = null!;

    /// <param name="colonistIndex">0 for the first colonist of a game.</param>
    public void OnCreate(Colonist colonist, int colonistIndex)
    {
        // An index past the configured list gives null, which makes GetInitialSkills draw random
        // passions and leaves the task assignments untouched.
        var given = GameData.Get().SkillConfig.StartingSkills.ElementAtOrDefault(colonistIndex);
        Skills = Skill.GetInitialSkills(given);
        foreach (var task in given?.disabledTasks ?? [])
            colonist.TaskAssignments[task] = false;
    }

    public void AddSkillHours(SkillType skillType, float gameHours)
    {
        if (!Skills.TryGetValue(skillType, out var skill))
            return;
        // The level is derived from xp, so it must be read before the hours are added.
        // Skill.AddHours raises its own static event first; the bus event follows, once even when
        // several levels are gained.
        var before = skill.Level;
        skill.AddHours(gameHours, _colonist);
        if (skill.Level > before)
            EventBus<LevelUpEvent>.Raise(new(_colonist, skill, skill.Level));
    }

    public int GetSkillLevel(SkillType skillType) =>
        Skills.TryGetValue(skillType, out var skill) ? skill.Level : Skill.MIN_LEVEL;

    public Sprite? GetPassionIcon(SkillType skillType) => Skills.GetValueOrDefault(skillType)?.PassionIcon;

    public List<Skill> GetAllSkills() => [.. Skills.Values];

    protected override void OnCreated() => _colonist = Require<Colonist>();
}
