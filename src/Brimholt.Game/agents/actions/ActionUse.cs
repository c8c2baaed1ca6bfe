namespace Tamberlyn;

/// <summary>Eats or drinks from the colony's stock, at an amenity or, with the character as target, on the spot.</summary>
public sealed class ActionUse : ActionBasic
{
    public GroupData? item_group;
    public AttributeType item_attribute;

    /// <summary>Items are used one after another until they have restored this much.</summary>
    public float targetAttributeRecovery;
    public bool CanConsumeWithoutAmenity = true;
    public MoodModData? ConsumerWithoutAmenityMoodMod;

    private static Inventory Stock => InventoryManager.Instance.Global;
    private static float HalfUseSeconds => GameData.Get().ItemUseDuration / 2;

    public bool HasItem() => Stock.HasItemGroup(item_group, 1);

    /// <summary>The character holds what it is about to use.</summary>
    public override ActionFXData GetActionFXData(Character character, Interactable? target) =>
        ManualActionFXData.Bare(Stock.GetItem(ItemType.Consumable, item_group, item_attribute)?.item.icon);

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target) && HasItem();

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        RunActionEffectAfterSeconds(character, target, HalfUseSeconds, () => Consume(character, target));
    }

    private void Consume(Character character, Interactable target)
    {
        if (target.IsCharacter)
            character.Colonist?.mood.AddMod(ConsumerWithoutAmenityMoodMod?.ToMoodMod());
        else
            FeelComfort(character, target);
        character.Colonist?.UseUntilRecoeverd(Stock, item_group, item_attribute, targetAttributeRecovery);
        RunActionEffectAfterSeconds(character, target, HalfUseSeconds, character.Stop);
    }
}
