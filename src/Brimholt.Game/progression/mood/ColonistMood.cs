/// <summary>A colonist's mood, which drifts towards the sum of the modifiers it holds.</summary>
public sealed class ColonistMood : SlowUpdater, ISave, IBeforeSave, IAfterRestore
{
    public const float HOURS_PER_DAY = 24;
    public const float MIN_MOOD = 0;

    /// <summary>Mood points per game hour.</summary>
    private const float _moodSpeed = 4;

    /// <summary>Reused, because needs and furniture apply their modifiers every frame.</summary>
    private readonly List<MoodMod> _leaving = [];

    private Colonist _colonist = null!;

    [Saved(Min = MIN_MOOD)]
    private float _mood;

    [Saved]
    private List<ActiveMoodMod> savedActiveMods = [];

    public ColonistMood()
    {
        SlowUpdatesPerSecond = 1;
        TargetMood = new(SumMods);
        ActiveMods.OnChange += TargetMood.Invalidate;
    }

    /// <summary>Carries the change of the target mood.</summary>
    public event Action<float>? OnNewEmotionEvent;

    /// <summary>In the order applied.</summary>
    public ObservableList<ActiveMoodMod> ActiveMods { get; } = [];

    /// <summary>The same entries, by group in order of first use. These copies do not age.</summary>
    public Dictionary<MoodModGroup, List<ActiveMoodMod>> GroupedMods { get; } = [];

    public VarCache<float> TargetMood { get; }
    public float CurrentMood => _mood;
    public MoodDirection Direction => MoodDirections.Between(_mood, TargetMood.Value);

    /// <summary>The modifiers as a panel lists them, with each piece of furniture as one line.</summary>
    public List<ActiveMoodMod> DisplayMods
    {
        get
        {
            var lines = new List<ActiveMoodMod>();
            foreach (var (group, entries) in GroupedMods)
            {
                if (group != MoodModGroup.NONE && IsFurnitureGroup(group))
                    lines.Add(Furniture.PackageToSingleMod(entries));
                else if (group == MoodModGroup.NONE || entries.Count <= 1)
                    lines.AddRange(entries);
                else
                    Log.Error($"Group {group} has {entries.Count} mods but is not a furniture group or NONE");
            }
            return lines;
        }
    }

    private static float BaseMood => GameData.Get().MoodConfig.BaseMood;

    public void Create() => _mood = BaseMood;

    public void InstantlyUpdate() => _mood = TargetMood.Value;

    public void AddMod(MoodMod? mod, bool skipThoughts = false)
    {
        var before = TargetMood.Value;
        ApplyMod(mod);
        if (!skipThoughts)
            MakeThought(before, TargetMood.Value);
    }

    /// <summary>Announces their joint effect once.</summary>
    public void AddMods(List<MoodMod> mods)
    {
        var before = TargetMood.Value;
        foreach (var mod in mods)
            ApplyMod(mod);
        MakeThought(before, TargetMood.Value);
    }

    public void ApplyMod(MoodMod? mod)
    {
        if (mod is null)
            return;
        LogCriticalMods(mod);
        CollectConflicts(mod, _leaving);
        foreach (var replaced in _leaving)
        {
            RemoveMod(replaced);
            if (FulfilsWish(mod, replaced))
                _colonist.Wish.FufillWish(successful: true);
        }
        Hold(new(mod));
    }

    /// <summary>Removes every entry equal to it, however young.</summary>
    public void RemoveMod(MoodMod removeMod)
    {
        RemoveEqual(ActiveMods, removeMod);
        if (GroupedMods.TryGetValue(removeMod.Group, out var entries))
            RemoveEqual(entries, removeMod);
        TargetMood.Invalidate();
    }

    public List<MoodMod> GetConflictingMods(ActiveMoodMod activeMod) => CollectConflicts(activeMod.mod, []);

    public bool IsFurnitureGroup(MoodModGroup group) =>
        GroupedMods.TryGetValue(group, out var entries)
        && entries.Exists(static entry => entry.mod.IsComfort);

    /// <summary>Reports each fall into the worst state of hunger or tiredness.</summary>
    public void LogCriticalMods(MoodMod mod)
    {
        if (ActiveMods.Contains(new(mod)))
            return;
        if (mod == AttributeData.LowestMoodModInAttribute(AttributeType.Hunger))
        {
            AnalyticsManager.LogEvent(
                EventKeys.StarveColonist,
                [
                    new(ParameterKeys.FarmCount, Farm.FarmList.Count),
                    new(ParameterKeys.MostGrownFarmPercent, FarmManager.Instance.GetMostGrownFarmPercent()),
                ]
            );
        }
        if (mod == AttributeData.LowestMoodModInAttribute(AttributeType.Energy))
            AnalyticsManager.LogEvent(
                EventKeys.ExhaustColonist,
                [new(ParameterKeys.BedCount, Construction.GetAllBeds().Count)]
            );
    }

    public void MakeThought(float oldMood, float newMood)
    {
        if (newMood != oldMood)
            EmotionChange(newMood - oldMood);
    }

    public void EmotionChange(float amount) => OnNewEmotionEvent?.Invoke(amount);

    public void OnBeforeSave() => savedActiveMods = [.. ActiveMods];

    public void OnRestored() => savedActiveMods.ForEach(Hold);

    protected override void OnCreated()
    {
        base.OnCreated();
        _colonist = Require<Colonist>();
    }

    protected override void OnFrame()
    {
        // The clock's rate holds the speed already: mood runs with its square.
        var game = TheGame.Get();
        var hours = Time.Delta * game.GetGameHoursPerSecond() * game.GetSpeedMultiplier();
        _mood = Maths.MoveTowards(_mood, TargetMood.Value, hours * _moodSpeed);
        // A lone colonist forgets nothing, so that a new player is not hurried.
        if (ColonistManager.Get().HasSpawnedNewColonist())
            Age(hours);
    }

    protected override void SlowUpdate() { }

    private static void RemoveEqual(List<ActiveMoodMod> entries, MoodMod mod)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].mod == mod)
                entries.RemoveAt(i);
        }
    }

    /// <summary>Summed in doubles, so that re-applying a modifier, which reorders the list, cannot change the result.</summary>
    private float SumMods()
    {
        double sum = BaseMood;
        foreach (var entry in ActiveMods)
            sum += MathF.Min(entry.mod.Value, entry.mod.MaxValue);
        return MathF.Max((float)sum, MIN_MOOD);
    }

    private void Hold(ActiveMoodMod entry)
    {
        GroupedMods.AddOrNewList(entry.mod.Group, entry);
        ActiveMods.Add(entry);
    }

    private List<MoodMod> CollectConflicts(MoodMod mod, List<MoodMod> conflicts)
    {
        conflicts.Clear();
        if (mod.Group == MoodModGroup.NONE || !GroupedMods.TryGetValue(mod.Group, out var entries))
            return conflicts;
        foreach (var entry in entries)
        {
            if (!entry.mod.IsComfort || entry.mod.ComfortModType == mod.ComfortModType)
                conflicts.Add(entry.mod);
        }
        return conflicts;
    }

    private bool FulfilsWish(MoodMod mod, MoodMod replaced) =>
        _colonist.Wish.Wish?.moodMod is { } wished
        && (
            wished == replaced
            || (wished.Group == replaced.Group && wished.ComfortModType == replaced.ComfortModType)
        )
        && mod.Value > wished.Value;

    private void Age(float hours)
    {
        _leaving.Clear();
        for (var i = 0; i < ActiveMods.Count; i++)
        {
            var entry = ActiveMods[i];
            entry.gameHoursElapsed += hours;
            ActiveMods[i] = entry;
            if (entry.gameHoursElapsed >= MoodMod.DaysDuration * HOURS_PER_DAY)
                _leaving.Add(entry.mod);
        }
        foreach (var expired in _leaving)
        {
            RemoveMod(expired);
            // Nothing is left to be bettered, so the wish would keep out all others for good.
            if (_colonist.Wish.Wish?.moodMod == expired)
                _colonist.Wish.FufillWish(successful: false);
        }
    }
}
