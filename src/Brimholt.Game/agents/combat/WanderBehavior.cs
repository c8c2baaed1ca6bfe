namespace Tamberlyn;

public enum WanderBehavior
{
    None = 0,

    /// <summary>Strolls around where it began.</summary>
    WanderNear = 10,

    /// <summary>Strolls on from wherever it is.</summary>
    WanderFar = 20,
}
