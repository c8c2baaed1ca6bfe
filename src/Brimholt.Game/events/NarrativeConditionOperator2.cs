namespace Tamberlyn.Events;

/// <summary>The answer that a yes-or-no condition wants.</summary>
public enum NarrativeConditionOperator2
{
    IsTrue = 0,
    IsFalse = 1,
}
