/// <summary>One skill of one colonist: its experience, and the passion that sets how fast that grows.</summary>
public sealed class Skill
{
    public const float BASE_XP_PER_GAME_HOUR = 1700;
    public const float INCREASED_XP_COST_PER_LOW_LEVEL = 1000;
    public const float INCREASED_XP_COST_PER_HIGH_LEVEL = 3000;
    public const int HIGH_LEVEL_THRESHOLD = 6;
    public const int MIN_LEVEL = 0;
    public const int MAX_LEVEL = 20;

    public static readonly IReadOnlyList<SkillType> SkillTypes =
    [
        SkillType.Farming,
        SkillType.Building,
        SkillType.Gathering,
        SkillType.Cooking,
    ];
    /// <summary>
    /// Weight first, then level. The weights add up to 2.9, so a draw in proportion to them gives
    /// level 3 about 7 times in 100.
    /// </summary>
    public static readonly List<WeightedValue<int>> STARTING_LEVEL_WEIGHTS =
    [
        new(1, 0),
        new(1, 1),
        new(0.7f, 2),
        new(0.2f, 3),
    ];

    /// <summary>
    /// The entry for None lets a skill made by the parameterless constructor still find its words
    /// and multiplier.
    /// </summary>
    public static readonly IReadOnlyDictionary<SkillType, SkillData> SkillDatas = new SkillData[]
    {
        new(SkillType.None, "", "", "", 1),
        new(SkillType.Farming, "Farming", "Farm", "Crops", PacingConfig.PlantingSpeedMultiplier * 1.33f),
        // Small, because building counts real seconds where the others count game hours.
        new(
            SkillType.Building,
            "Building",
            "Build",
            "Furniture and Decorations",
            PacingConfig.BuildingSpeedMultiplier * 0.1584f
        ),
        new(SkillType.Gathering, "Gathering", "Gather", "Materials", 1.48f),
        new(SkillType.Cooking, "Cooking", "Cook", "Recipies", PacingConfig.CookingSpeedMultiplier * 0.95f),
    }.ToDictionary(data => data.type);

    /// <summary>By level.</summary>
    public static readonly IReadOnlyList<LevelData> LEVEL_DATA =
    [
        .. Enumerable
            .Range(MIN_LEVEL, MAX_LEVEL + 1)
            .Select(level => new LevelData(level, XPForNextLevel(level), TotalXpToReach(level))),
    ];

    [Saved]
    public SkillType type;

    /// <summary>
    /// The only stored progress. Level and the progress figures are worked out from it on each
    /// read, so they cannot drift apart from it.
    /// </summary>
    [Saved(Min = 0)]
    public float xp;

    [Saved(Min = Passion.MIN_PASSION)]
    public int passionTier;

    /// <summary>
    /// Drops the subscribers of the static event at a process reset, so whoever listens has to
    /// subscribe again afterwards.
    /// </summary>
    static Skill() => ProcessState.OnReset(() => OnLevelUpEvent = null);

    public Skill() { }

    public Skill(SkillType type, float XP) => (this.type, xp) = (type, XP);

    public static event Action<Colonist, Skill, int>? OnLevelUpEvent;

    public int Level => _levelData.level;
    /// <summary>
    /// The full width of the current level, not what is left of it: at 3500 xp the level is 2 and
    /// this is 3000, although only 2500 are missing.
    /// </summary>
    public float XpToNextLevel => _levelData.XpForNextLevel;

    /// <summary>Passes 1 at the highest level.</summary>
    public float ProgressToNextLevel => (xp - _levelData.TotalXpToReach) / XpToNextLevel;
    public float PassionMultiplier => Passion.GetPassionMultiplier(passionTier);
    /// <summary>
    /// Tiers 0, 1 and 2 show as 1, 3 and 5, since 1 / 0.33 and 1.66 / 0.33 are rounded.
    /// </summary>
    public int PassionDisplayMultiplier => Passion.GetPassionDisplayMultiplier(passionTier);
    public string nameNoun => _skillData.nameNoun;
    public string nameVerb => _skillData.nameVerb;
    public string nameTargetNoun => _skillData.nameTargetNoun;

    public Sprite? PassionIcon =>
        passionTier switch
        {
            2 => UIManager.Instance.MajorPassionIcon,
            1 => UIManager.Instance.MinorPassionIcon,
            _ => null,
        };

    private LevelData _levelData => XPToLevelData(xp);
    private SkillData _skillData => SkillDatas[type];

    /// <summary>
    /// Each level up to 5 costs 1000 more than the one before, from 1000 at level 0 to 6000 at
    /// level 5. From level 6 the growth is 3000 a level: 9000, then 12000.
    /// </summary>
    public static float XPForNextLevel(int currentLevel) =>
        INCREASED_XP_COST_PER_LOW_LEVEL * Math.Min(currentLevel + 1, HIGH_LEVEL_THRESHOLD)
        + INCREASED_XP_COST_PER_HIGH_LEVEL * Math.Max(0, currentLevel + 1 - HIGH_LEVEL_THRESHOLD);

    /// <summary>
    /// Adds up the cost of the levels below: level 3 starts at 1000 + 2000 + 3000 = 6000 and level
    /// 6 at 21000. It must not read LEVEL_DATA, which is built from it.
    /// </summary>
    public static float TotalXpToReach(int level) =>
        Enumerable.Range(0, Math.Max(level, 0)).Sum(XPForNextLevel);

    /// <summary>Nothing for a level that does not exist.</summary>
    public static float XPToReachLevel(int level) => LEVEL_DATA.ElementAtOrDefault(level).TotalXpToReach;

    /// <summary>
    /// Searches from the top, so the first level whose start is not above the total is the right
    /// one: 3500 passes over level 3, at 6000, and stops at level 2, at 3000.
    /// </summary>
    public static LevelData XPToLevelData(float totalExperience)
    {
        for (var level = MAX_LEVEL; level >= MIN_LEVEL; level--)
        {
            if (LEVEL_DATA[level].TotalXpToReach <= totalExperience)
                return LEVEL_DATA[level];
        }
        // Level 0 starts at 0 xp, so only a negative total or NaN gets here.
        Log.Error($"Could not find level data for xp: {totalExperience} returning min level data");
        return LEVEL_DATA[MIN_LEVEL];
    }

    public static float GetInitialXP() => XPToReachLevel(STARTING_LEVEL_WEIGHTS.GetRandomWeightedValue());

    /// <summary>Random levels, with either the overrides laid over them or random passions.</summary>
    public static Dictionary<SkillType, Skill> GetInitialSkills(SkillList? skillOverrides)
    {
        // Each skill starts without a passion. Skills that the overrides leave out keep their
        // random level and that tier of 0.
        var skills = SkillTypes.ToDictionary(type => type, type => new Skill(type, GetInitialXP()));
        // The list is new but holds the same Skill objects, so the passions set on them show up in
        // the dictionary.
        if (skillOverrides is null)
            Passion.ApplyRandomPassions([.. skills.Values]);
        // Replaces the whole skill, random xp included; if a skill is given twice, the last entry
        // wins. A level outside the table starts at 0 xp.
        foreach (var given in skillOverrides?.skills ?? [])
            skills[given.Skill] = new(given.Skill, XPToReachLevel(given.Level))
            {
                passionTier = given.Passion,
            };
        return skills;
    }

    /// <summary>
    /// The record check runs before the subscribers are told. AddHours calls this once per gain,
    /// with the final level, so levels jumped over are not reported.
    /// </summary>
    public static void OnLevelUpInternal(Colonist colonist, Skill skill, int level)
    {
        CheckForNewLevelRecord(colonist, skill, level);
        OnLevelUpEvent?.Invoke(colonist, skill, level);
    }

    public void AddHours(float hours, Colonist thisColonist)
    {
        var before = Level;
        // One hour of Gathering with a minor passion gives 1700 * 1 * 1.48 * 1 = 2516 xp, which
        // takes a new skill from level 0 to 1.
        xp += BASE_XP_PER_GAME_HOUR * hours * _skillData.XPMultiplier * PassionMultiplier;
        if (Level > before)
            OnLevelUpInternal(thisColonist, this, Level);
    }

    /// <summary>
    /// A record means that no other registered colonist has this level in the skill already; a tie
    /// is not one. The colonist itself is left out because its xp has already grown.
    /// </summary>
    private static void CheckForNewLevelRecord(Colonist colonist, Skill skill, int level)
    {
        if (
            ColonistManager
                .Get()
                .RegisteredColonists.Any(other =>
                    other != colonist && other.Skills.GetSkillLevel(skill.type) >= level
                )
        )
            return;
        AnalyticsManager.LogEvent(
            EventKeys.LevelRecord,
            [new(ParameterKeys.SkillType, skill.type.ToString()), new(ParameterKeys.SkillLevel, level)]
        );
        AnalyticsManager.LogEvent(string.Format(EventKeys.BreakLevelRecordN, skill.type, level), []);
    }
}
