/*
 * Moves a colonist's needs with game time and turns low ones into slowness, moods and lost health.
 * Each unpaused frame, UpdateAttributes first lets the needs drift, then applies the thresholds
 * they have reached, and last compares health with the fatal limit. The values live in the
 * colonist's save record, while the speed and gathering multipliers are worked out anew each time.
 * Experience is kept in the same record, and levels and their bonuses are derived from it on
 * demand.
 */
namespace Tamberlyn;

/// <summary>A colonist's needs, which move with game time and slow, sadden or kill it, and its level tracks.</summary>
public sealed class ColonistAttribute : Needs
{
    private const float FatalHealth = 0.01f;
    /// <summary>
    /// Keeps the multipliers above zero for their readers: thresholds of 0.5 and 0 multiply to 0,
    /// and 0.01 is returned.
    /// </summary>
    private const float LowestMultiplier = 0.01f;

    private Destructible? destruct;
    private float move_speed_mult = 1;
    private float gather_mult = 1;
    private bool depleting;

    /// <summary>
    /// Several tracks may serve one bonus type. Experience given by type goes to each that matches,
    /// but GetLevelBonus takes only the first in this order.
    /// </summary>
    public List<LevelData> levels = [];
    public float auto_eat_thershold = 30;
    public GroupData? food_group;

    /// <summary>Needs that stand still in the next update.</summary>
    public HashSet<AttributeType> AttributesFrozenThisFrame { get; } = [];

    public Character Character { get; private set; } = null!;
    public Colonist Colonist { get; private set; } = null!;
    public SaveColonistData CharacterData => Colonist.SData;

    protected override Dictionary<AttributeType, float> Values => CharacterData.attributes;
    /// <summary>
    /// Once the character is dead, SetAttribute and AddAttribute do nothing.
    /// </summary>
    protected override bool CanChange => !Character.IsDead();
    protected override string Holder => $"the colonist {Colonist.GetName()}";

    /// <summary>
    /// The limit depends on the time of day, so the same value may call for recovery during one
    /// activity and not during another.
    /// </summary>
    public bool NeedsRecovery(AttributeType type) =>
        ActivityManager.Instance.GetActivity().AttributeNeedsRecovery(type, GetAttributeValue(type));

    public float GetSpeedMult() => MathF.Max(move_speed_mult, LowestMultiplier);

    public float GetGatherMult() => MathF.Max(gather_mult, LowestMultiplier);

    public bool IsDepletingHP() => depleting;

    /// <param name="dt">Seconds.</param>
    public void UpdateAttributes(float dt)
    {
        var game = TheGame.Get();
        if (game.IsPaused() || Character.IsDead())
            return;
        // Rates are per game hour: at 0.5 game hours per second, a frame of 0.02 seconds is 0.01
        // hours, and a need at -4 per hour loses 0.04.
        var hours = game.GetGameHoursPerSecond() * dt;
        foreach (var need in attributes)
        {
            if (!StandsStill(need))
                AddAttribute(need.type, need.value_per_hour * hours);
        }
        // Thresholds look at the values after this frame's drift, and health is checked after
        // their losses, so a fatal loss kills in the same update.
        ApplyThresholds(hours);
        FollowHealth();
        // A freeze lasts for one update and must be asked for again before the next. A paused
        // frame returns earlier and leaves it standing.
        AttributesFrozenThisFrame.Clear();
    }

    /// <summary>Eating and sleeping are the scheduler's business, so nothing is left to do here.</summary>
    public void UpdateAutoActions() { }

    /// <summary>
    /// Writes past SetAttribute, which refuses changes once the character is dead.
    /// </summary>
    public void OnDeath() => Values[AttributeType.Health] = 0;

    public bool HasXP(string id) => CharacterData.HasXP(id);

    public int GetXP(string id) => CharacterData.GetXPI(id);

    public int GetLevel(string id) => LevelData.GetLevel(id, GetXP(id));

    /// <summary>Only on a track that the record already has.</summary>
    public void SetXP(string id, float xp)
    {
        if (HasXP(id))
            CharacterData.SetXP(id, xp);
    }

    /// <inheritdoc cref="SetXP"/>
    public void AddXP(string id, float xp) => CharacterData.AddXP(id, xp);

    public void AddXP(BonusType type, float xp, Interactable? target = null, CraftData? itarget = null)
    {
        foreach (var track in TracksFor(type, target, itarget))
            AddXP(track.id, xp);
    }

    public float GetLevelBonus(BonusType type, Interactable? target = null, CraftData? itarget = null) =>
        TracksFor(type, target, itarget).FirstOrDefault() is { } track
            ? track.GetBonusValue(GetLevel(track.id))
            : 0;

    protected override void OnCreated() =>
        (Character, Colonist, destruct) = (
            Require<Character>(),
            Require<Colonist>(),
            GetComponent<Destructible>()
        );

    protected override void OnStarted()
    {
        // The base fills in missing needs and brings saved ones into range, so the check of health
        // below has to follow it.
        base.OnStarted();
        destruct?.onDeath += OnDeath;
        // Such a colonist dies in its first update, as it would have in the one after the save.
        if (HasAttribute(AttributeType.Health) && GetAttributeValue(AttributeType.Health) < FatalHealth)
            Log.Warning($"The colonist {Colonist.GetName()} was saved with no health left, and dies.");
    }

    protected override void OnFrame() => UpdateAttributes(Time.Delta);

    private IEnumerable<LevelData> TracksFor(BonusType type, Interactable? target, CraftData? itarget) =>
        levels.Where(track =>
            track.bonus == type && Colonist.BonusApplies(track.bonus_target, target, itarget)
        );

    /// <summary>
    /// This stops only the drift by the hour. A need that stands still keeps its threshold effects
    /// and can still be changed by items.
    /// </summary>
    private bool StandsStill(AttributeData need) =>
        GameData.Get().DisabledAttributes.Contains(need)
        || AttributesFrozenThisFrame.Contains(need.type)
        || (need.FreezeUntilFirstNewColonist && !ColonistManager.Get().HasSpawnedNewColonist());

    private void ApplyThresholds(float hours)
    {
        (move_speed_mult, gather_mult, depleting) = (1, 1, false);
        // The effects of several needs combine: move multipliers of 0.8 and 0.5 give 0.4. They
        // start again from 1 in each update, so nothing builds up between frames.
        foreach (var need in attributes)
        {
            if (need.GetModifier(GetAttributeValue(need.type)) is not { } threshold)
                continue;
            move_speed_mult *= threshold.MoveMultiplier;
            gather_mult *= threshold.GatherMultiplier;
            Colonist.mood.AddMod(threshold.MoodModData?.ToMoodMod());
            // HPLoss is negative for a loss: -2 per hour over 0.5 hours takes 1 health. It is
            // applied within the loop, so if Health comes later in the list, its own threshold
            // sees the lowered value.
            AddAttribute(AttributeType.Health, threshold.HPLoss * hours);
            depleting |= threshold.HPLoss < 0;
        }
    }

    private void FollowHealth()
    {
        // A missing health value would read as 0 and kill the colonist at once.
        if (!HasAttribute(AttributeType.Health))
            return;
        var health = GetAttributeValue(AttributeType.Health);
        // The hit points are a rounded copy, rewritten in each update, so a change made to them
        // alone does not last. Health of 0.3 shows as 0 while the colonist still lives.
        destruct?.hp = Maths.RoundToInt(health);
        if (health < FatalHealth)
            Character.Kill();
    }
}
