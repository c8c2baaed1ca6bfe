namespace Tamberlyn;

/// <summary>A consumable.</summary>
public class ItemUseData : ItemData
{
    /// <summary>How much of each need one item restores.</summary>
    public UDictionary<AttributeType, int> AttributeRecovery = [];
    public MoodModData? MoodModData;

    public override ItemType Type => ItemType.Consumable;

    public static new ItemUseData? Get(string? id) => OfKind<ItemUseData>(id);

    public int GetUseValue(AttributeType attribute) => AttributeRecovery.GetOrDefault(attribute, 0);
}
