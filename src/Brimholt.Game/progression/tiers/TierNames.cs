/// <summary>The tiers by name.</summary>
public enum TierNames
{
    Normal = 0,
    Good = 1,
    Excellent = 2,
}
