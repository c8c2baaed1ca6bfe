namespace Tamberlyn;

public record struct LootItemData(ItemData? item, float probability);

/// <summary>A loot table. Probabilities that sum to less than 1 leave a chance of nothing.</summary>
public sealed class LootData : TLData
{
    public List<LootItemData> items = [];

    public ItemData? GetRandomItem()
    {
        var draw = Rng.Value;
        foreach (var (item, probability) in items)
        {
            if (draw < probability)
                return item;
            draw -= probability;
        }
        return null;
    }
}
