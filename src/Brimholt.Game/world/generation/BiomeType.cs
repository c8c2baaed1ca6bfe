/// <summary>
/// Names the biomes, with zero as Invalid so that a default value selects none.
/// </summary>
public enum BiomeType
{
    Invalid = 0,
    Spring = 1,
    Winter = 2,
    Fall = 3,
}
