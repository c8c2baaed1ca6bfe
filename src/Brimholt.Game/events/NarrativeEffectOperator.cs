/*
 * Offers adding or setting, with Add as the default value.
 */
namespace Tamberlyn.Events;

public enum NarrativeEffectOperator
{
    Add = 0,
    Set = 1,
}
