/// <summary>What using a piece of furniture does for a colonist.</summary>
public sealed class AmenityData : Asset
{
    /// <summary>The first one's need decides the furniture's mood group.</summary>
    public List<AttributeModifier> AttributeModifiers = [];

    /// <summary>Given when the use ends.</summary>
    public MoodModData? MoodModFromUse;

    public bool WillRecoverAttribute(AttributeType attribute)
    {
        foreach (var modifier in AttributeModifiers)
        {
            if (modifier.Attribute == attribute && modifier.WillRecover())
                return true;
        }
        return false;
    }
}
