namespace Tamberlyn.Generator;

public record struct BiomeSpawn(Template? prefab, float probability);

/// <summary>One group of scattered objects.</summary>
public sealed class BiomeSpawnData : Asset
{
    [Above(0)]
    public float density = 50;

    [Above(0)]
    public float variance = 50;
    public bool random_rotation;

    /// <summary>The most by which an object's scale differs from 1.</summary>
    public float random_scale;
    public BiomeSpawn[] spawns = [];

    public Template? PickRandomPrefab()
    {
        var roll = Rng.Range(0, spawns.Sum(spawn => spawn.probability));
        foreach (var spawn in spawns)
        {
            if (roll < spawn.probability)
                return spawn.prefab;
            roll -= spawn.probability;
        }
        return null;
    }
}
