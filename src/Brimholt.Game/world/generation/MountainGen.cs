/// <summary>Nearly half rock, with its iron deep inside.</summary>
public sealed class MountainGen(GenDisplaySettings displaySettings, GenPrefabs prefabs)
    : GenConfig(GenType.Mountain, BiomeType.Winter, displaySettings, prefabs)
{
    private const float _treeMultiplier = 0.75f;

    private readonly RockGenConfig rockGenConfig = new(
        [new(1, 4), new(1, 5)],
        percentRock: 0.45f,
        percentRockAsIron: 0.016f,
        chanceIronInMountain: 1
    );

    public override void GenerateWorld()
    {
        // The order of these steps is part of what a seed produces, since they share one random
        // sequence. Trees need a cell with no structure on it or on its four sides, so they come
        // last.
        Generator.CreateStartingBuilding();
        CreateRocks(rockGenConfig);
        Generator.CreateRandomTrees((int)(_treeMultiplier * TreeAmount), TreeMargin, distanceFromCamera: 0);
    }
}
