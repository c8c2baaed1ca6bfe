/*
 * Keys the AttributeData lookup; the explicit numbers don't depend on member order.
 */
namespace Tamberlyn;

/// <summary>A need.</summary>
public enum AttributeType
{
    None = 0,
    Health = 2,
    Energy = 3,
    Happiness = 4,
    Hunger = 6,
    Thirst = 8,
    Heat = 10,
    Mood = 11,
}
