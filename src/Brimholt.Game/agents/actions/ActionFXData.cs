/// <summary>How an action shows on a character: the tool in its hand, the thought over its head, what flies off.</summary>
public abstract class ActionFXData : Asset
{
    /// <summary>Played with each swing of the tool.</summary>
    public Template? ParticlePrefab;

    /// <summary>Cells from the character towards its target.</summary>
    public float ParticleDistanceFactor = 1;

    /// <summary>Whether the particles are turned that way too.</summary>
    public bool RotateToTarget = true;

    public abstract Sprite? GetToolSprite();

    public abstract EmotionType GetEmotion();
}
