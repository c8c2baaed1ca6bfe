/// <summary>Swings tools in the interface, at the pace of the colony's most skilled hand.</summary>
public sealed class CanvasToolFX : Component
{
    /// <summary>
    /// Stands in for the game's own multiplier, so these swings keep their pace while the colony is
    /// paused or sped up.
    /// </summary>
    private const float GameSpeed = 2;

    public Vector2 AnimationSkillSpeedLimits = ToolFX.DefaultSkillSpeedLimits;
    public Vector2 SwingSpeedRange = ToolFX.DefaultSwingSpeedRange;
    public List<EffectPlayer> ToolSwingFeedbacks = [];

    /// <summary>
    /// Takes the best multiplier over each colonist and bonus type, or 0 when no colonist is
    /// registered.
    /// </summary>
    public static float GetHighestSwingSpeedModifier() =>
        ColonistManager
            .Get()
            .RegisteredColonists.SelectMany(colonist =>
                Enum.GetValues<BonusType>()
                    .Select(type => SkillBonus.GetSkillMultiplier(type, colonist, Character.NoTier))
            )
            .DefaultIfEmpty()
            .Max();

    public void StartSwing()
    {
        var skill = GetHighestSwingSpeedModifier();
        foreach (var swing in ToolSwingFeedbacks)
        {
            // With the default ranges, a skill of 5.33333 gives 1 / (2 * 2.222222), about 0.225
            // seconds a swing, and 0.75 gives about 3.25.
            ToolFX.UpdateSwingDuration(
                skill,
                GameSpeed,
                swing,
                null,
                AnimationSkillSpeedLimits,
                SwingSpeedRange
            );
            swing.Play();
        }
    }

    /// <summary>
    /// The skill is read only here, so a later gain shows at the next enabling.
    /// </summary>
    protected override void OnEnabled() => StartSwing();
}
