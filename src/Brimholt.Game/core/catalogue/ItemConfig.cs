namespace Tamberlyn;

/// <summary>The items that rules single out.</summary>
public sealed class ItemConfig : Asset
{
    public ItemData WoodItem = null!;
}
