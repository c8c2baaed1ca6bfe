namespace Tamberlyn;

/// <summary>The switch of one recipe.</summary>
public sealed record SaveRecipieData([property: Saved] string ProductID, [property: Saved] bool Enabled)
{
    public Recipie ToRecipie() => new(CraftData.Get(ProductID), Enabled);
}
