/// <summary>Shows a colonist's tool and swings it, faster with skill and with the game's speed.</summary>
public sealed class ToolFX : Component
{
    /// <summary>Sprite units. Anything wider is an item's icon, such as a loaf, and is held smaller.</summary>
    private const float ToolWidth = 48;
    private const float HeldItemScale = 0.6f;

    public static readonly Vector2 DefaultSwingSpeedRange = new(0.153846f, 2.222222f);
    public static readonly Vector2 DefaultSkillSpeedLimits = new(0.75f, 5.33333f);

    /// <summary>Swings per second at normal speed, from the least skill to the most.</summary>
    public Vector2 SwingSpeedRange = DefaultSwingSpeedRange;

    /// <summary>The skill multipliers that give the slowest and the fastest swing.</summary>
    public Vector2 AnimationSkillSpeedLimits = DefaultSkillSpeedLimits;
    public Transform SwingParticleTarget = null!;
    public SpriteRenderer ToolSpriteRenderer = null!;
    public EffectPlayer ToolSwingFeedbacks = null!;

    /// <summary>Mirrored, with the tool in it, for work on the left.</summary>
    public Transform? Hand;

    private Vector3 _initialToolPosition;
    private Quaternion _initialToolRotation;
    private Vector3 _initialToolScale;

    /// <summary>The share of a swing after which the tool strikes.</summary>
    private float _initialParticleDelay;
    private ParticleEffect? _swingParticles;
    private float _currentSwingSpeedSkillMultiplier = -1;

    public bool IsSwinging => WantsFrames;

    /// <summary>Sets and returns the seconds that one swing takes: infinity while the game is paused.</summary>
    public static float UpdateSwingDuration(
        float skillSpeedMultipler,
        float gameSpeed,
        EffectPlayer toolSwingFeedbacks,
        ParticleEffect? swingParticles,
        Vector2 animationSkillSpeedLimits,
        Vector2 swingSpeedRange
    )
    {
        var skill = Maths.InverseLerp(
            animationSkillSpeedLimits.X,
            animationSkillSpeedLimits.Y,
            skillSpeedMultipler
        );
        var duration = 1 / (gameSpeed * Maths.Lerp(swingSpeedRange.X, swingSpeedRange.Y, skill));
        swingParticles?.RepeatDelay = duration;
        return toolSwingFeedbacks.DurationMultiplier = duration;
    }

    public float UpdateSwingDuration()
    {
        var gameSpeed = TheGame.Get().GetSpeedMultiplier();
        var duration = UpdateSwingDuration(
            _currentSwingSpeedSkillMultiplier,
            gameSpeed,
            ToolSwingFeedbacks,
            _swingParticles,
            AnimationSkillSpeedLimits,
            SwingSpeedRange
        );
        // Kept up to date too, or a swing begun in a pause would never throw anything.
        _swingParticles?.InitialDelay = _initialParticleDelay > 0 ? duration * _initialParticleDelay : 0;
        return duration;
    }

    public void StartSwinging(
        ActionFXData actionFXData,
        float skillSpeedMultipler,
        Transform character,
        Transform target
    )
    {
        WantsFrames = true;
        _currentSwingSpeedSkillMultiplier = Maths.Clamp(
            skillSpeedMultipler,
            AnimationSkillSpeedLimits.X,
            AnimationSkillSpeedLimits.Y
        );
        UpdateSwingDuration();
        UpdateSwingParticles(actionFXData, character, target);
        Hand?.LocalScale = new(target.Position.X < character.Position.X - 0.5f ? -1 : 1, 1, 1);
        ResetToolTransform();
        ToolSwingFeedbacks.Play();
    }

    public void StopSwinging()
    {
        WantsFrames = false;
        ToolSwingFeedbacks.Stop();
        ResetToolTransform();
    }

    public void ApplyActionFX(ActionFXData actionFXData)
    {
        var held = ToolSpriteRenderer.Sprite = actionFXData.GetToolSprite();
        ToolSpriteRenderer.Transform.LocalScale =
            _initialToolScale * (held?.Size.X > ToolWidth ? HeldItemScale : 1);
        ResetToolTransform();
    }

    public void ClearActionFX() => ToolSpriteRenderer.Sprite = null;

    public void UpdateSwingParticles(ActionFXData actionFXData, Transform character, Transform target)
    {
        _swingParticles?.Template = actionFXData.ParticlePrefab ?? _swingParticles.Template;
        Vector2 towards = (target.Position - character.Position).XY().ClosestCardinal();
        var backwards = float.RadiansToDegrees(MathF.Atan2(-towards.Y, -towards.X));
        SwingParticleTarget.Rotation = actionFXData.RotateToTarget
            ? Rotations.AboutZ(backwards)
            : Quaternion.Identity;
        SwingParticleTarget.Position =
            character.Position
            + towards.ToVector3() * World.Instance.CellSize * actionFXData.ParticleDistanceFactor;
    }

    public void ResetToolTransform()
    {
        var tool = ToolSpriteRenderer.Transform;
        (tool.LocalPosition, tool.LocalRotation) = (_initialToolPosition, _initialToolRotation);
    }

    protected override void OnCreated()
    {
        var tool = ToolSpriteRenderer.Transform;
        (_initialToolPosition, _initialToolRotation) = (tool.LocalPosition, tool.LocalRotation);
        _initialToolScale = tool.LocalScale;
        _swingParticles = ToolSwingFeedbacks.Get<ParticleEffect>();
        _initialParticleDelay = _swingParticles?.InitialDelay ?? 0;
        WantsFrames = false;
    }

    protected override void OnFrame() => UpdateSwingDuration();
}
