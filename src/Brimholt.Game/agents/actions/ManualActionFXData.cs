/// <summary>An action's look with a fixed tool and thought.</summary>
public sealed class ManualActionFXData : ActionFXData
{
    public Sprite? Sprite;
    public EmotionType Emotion;

    public ManualActionFXData() { }

    public ManualActionFXData(Sprite? sprite, EmotionType? emotion = null) =>
        (Sprite, Emotion) = (sprite, emotion ?? EmotionType.Content);

    /// <summary>A look that has nothing but what is given here.</summary>
    public static ManualActionFXData Bare(Sprite? sprite, EmotionType emotion = default) =>
        new(sprite, emotion) { ParticleDistanceFactor = 0, RotateToTarget = false };

    public override Sprite? GetToolSprite() => Sprite;

    public override EmotionType GetEmotion() => Emotion;
}
