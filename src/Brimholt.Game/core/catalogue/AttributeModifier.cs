namespace Tamberlyn;

/// <summary>What holds while a need is at or above a value, and below the next threshold.</summary>
public sealed class AttributeModifier
{
    public float AppliesAboveValue;
    public MoodModData? MoodModData;

    /// <summary>Health per game hour; negative drains.</summary>
    public float HPLoss;

    [AtLeast(0)]
    public float ValueChangeMultiplier = 1;

    [AtLeast(0)]
    public float MoveMultiplier = 1;

    [AtLeast(0)]
    public float GatherMultiplier = 1;
}
