namespace Tamberlyn.Generator;

/// <summary>The groups of objects that a <see cref="BiomeGenerator"/> scatters.</summary>
public sealed class BiomeData : Asset
{
    public string id = "";
    public BiomeSpawnData[] spawns = [];
}
