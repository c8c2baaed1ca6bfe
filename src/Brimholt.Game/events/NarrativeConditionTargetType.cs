namespace Tamberlyn.Events;

/// <summary>Whether a variable is compared with a constant or with another variable.</summary>
public enum NarrativeConditionTargetType
{
    Value = 0,
    Target = 1,
}
