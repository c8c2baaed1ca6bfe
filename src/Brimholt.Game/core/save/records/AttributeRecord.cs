/*
 * Keeps a float for each need in one dictionary, which SaveData and SaveColonistData inherit and
 * refill in FixData when it is null.
 */
namespace Tamberlyn;

/// <summary>Need values, of one colonist or of the colony. Adding to a need that has no value does nothing.</summary>
public abstract class AttributeRecord
{
    [Saved(Min = 0)]
    public Dictionary<AttributeType, float> attributes = [];

    public bool HasAttribute(AttributeType type) => attributes.ContainsKey(type);

    /// <summary>
    /// A missing need reads as 0, so HasAttribute is the way to tell it from a stored 0.
    /// </summary>
    public float GetAttributeValue(AttributeType type) => attributes.GetValueOrDefault(type);

    public void SetAttributeValue(AttributeType type, float value) => attributes[type] = value;

    public void SetAttributeValue(AttributeType type, float value, float max) =>
        attributes[type] = Maths.Clamp(value, 0, max);

    public void AddAttributeValue(AttributeType type, float value)
    {
        if (attributes.TryGetValue(type, out var current))
            SetAttributeValue(type, current + value);
    }

    /// <summary>
    /// With a max of 100, 90 plus 20 stores 100, and 5 plus -8 stores 0.
    /// </summary>
    public void AddAttributeValue(AttributeType type, float value, float max)
    {
        if (attributes.TryGetValue(type, out var current))
            SetAttributeValue(type, current + value, max);
    }
}
