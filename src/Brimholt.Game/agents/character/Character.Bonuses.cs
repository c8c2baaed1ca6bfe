namespace Tamberlyn;

public sealed partial class Character
{
    /// <summary>Work of no tier, at which no skill falls short.</summary>
    public const int NoTier = -1;

    private readonly Dictionary<BonusType, BonusEffectData> bonus_effects = [];

    /// <summary>Replaces a bonus of the same type, unless that one is as strong and lasts as long.</summary>
    /// <param name="duration">Game hours.</param>
    public void SetTempBonusEffect(BonusType type, float value, float duration)
    {
        if (!bonus_effects.TryGetValue(type, out var held) || value > held.value || duration > held.duration)
            bonus_effects[type] = new(type, value, duration);
    }

    public void RemoveTempBonusEffect(BonusType type) => bonus_effects.Remove(type);

    public float GetTempBonusEffectValue(BonusType type) => bonus_effects.GetValueOrDefault(type)?.value ?? 0;

    public float GetTempBonusEffectDuration(BonusType type) =>
        bonus_effects.GetValueOrDefault(type)?.duration ?? 0;

    /// <summary>A bonus goes one pass after its time is up, so that even the shortest lasts a whole frame.</summary>
    public void UpdateBonus()
    {
        foreach (var (type, bonus) in bonus_effects)
        {
            if (bonus.duration <= 0)
                bonus_effects.Remove(type);
            bonus.duration -= TheGame.Get().GetGameHoursThisFrame();
        }
    }

    /// <summary>Temporary and researched bonuses together: 0.25 is a quarter more.</summary>
    public float GetBonusValue(BonusType type, Interactable? target = null, CraftData? itarget = null) =>
        GetTempBonusEffectValue(type) + (Colonist?.GetTechBonus(type, target, itarget) ?? 0);

    /// <summary>What bonuses and skill multiply an action's progress by.</summary>
    public float GetBonusMult(
        BonusType type,
        int tier = NoTier,
        Interactable? target = null,
        CraftData? itarget = null
    ) => (1 + GetBonusValue(type, target, itarget)) * SkillBonus.GetSkillMultiplier(type, Colonist, tier);

    /// <summary>What game speed and bonuses multiply its walking, turning and animation by; 0 during a pause.</summary>
    public float GetPace() => GetBonusMult(BonusType.MoveSpeed) * TheGame.Get().GetSpeedMultiplier();
}
