/// <summary>A part of the day, with how low each need may fall in it before a colonist goes to recover.</summary>
public sealed class ActivityData : Asset
{
    public List<AttributeThreshold> AttributeThresholds = [];

    public bool AttributeNeedsRecovery(AttributeType attribute, float value)
    {
        foreach (var threshold in AttributeThresholds)
        {
            if (threshold.Attribute == attribute && value < threshold.HealBelowAmount)
                return true;
        }
        return false;
    }
}

public sealed class AttributeThreshold
{
    public AttributeType Attribute;
    public float HealBelowAmount;
}
