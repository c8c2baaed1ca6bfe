/// <summary>What an amenity does for one need.</summary>
public sealed class AttributeModifier
{
    public AttributeType Attribute;
    public float ChangePerGameHour;

    /// <summary>The ways of eating or drinking that it offers.</summary>
    public List<ActionUse> ConsumeActions = [];

    public AttributeModifier() { }

    public AttributeModifier(
        AttributeType attribute,
        float changePerGameHour,
        List<ActionUse> consumeActions
    ) => (Attribute, ChangePerGameHour, ConsumeActions) = (attribute, changePerGameHour, consumeActions);

    public bool WillRecover() => ChangePerGameHour > 0 || HasConsumeAction();

    /// <summary>Whether one of its actions serves the need, and the colony has something for it.</summary>
    public bool HasConsumeAction()
    {
        if (AttributeData.Get(Attribute) is not { } need || !need.ConsumesItems())
            return false;
        foreach (var action in ConsumeActions)
        {
            if (need.ConsumeToRecoverActions.Contains(action) && action.HasItem())
                return true;
        }
        return false;
    }
}
