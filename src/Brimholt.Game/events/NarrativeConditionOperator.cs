/*
 * Names six comparisons with explicit numbers, so reordering them changes no value.
 */
namespace Tamberlyn.Events;

public enum NarrativeConditionOperator
{
    Equal = 0,
    NotEqual = 1,
    GreaterEqual = 2,
    LessEqual = 3,
    Greater = 4,
    Less = 5,
}
