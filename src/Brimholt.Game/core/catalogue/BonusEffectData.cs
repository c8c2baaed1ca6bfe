namespace Tamberlyn;

/// <summary>A timed bonus that a character holds.</summary>
public sealed class BonusEffectData(BonusType type, float value, float duration)
{
    public BonusType type = type;
    public float value = value;
    public float duration = duration;
}
