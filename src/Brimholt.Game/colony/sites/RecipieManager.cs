/// <summary>The player's switches for recipes, shared by all crafting buildings. A recipe is on until switched off.</summary>
public sealed class RecipieManager : SceneSingleton<RecipieManager>, ISave
{
    /// <summary>By product id.</summary>
    [Saved]
    public Dictionary<string, SaveRecipieData> Recipies = [];

    public void SetRecipie(string productID, bool enabled) => Recipies[productID] = new(productID, enabled);

    public Recipie GetRecipie(string productID) =>
        Recipies.TryGetValue(productID, out var record)
            ? record.ToRecipie()
            : new(CraftData.Get(productID), Enabled: true);
}
