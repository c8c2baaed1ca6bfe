/// <summary>Open plains with many boulders and a few mountains.</summary>
public sealed class ClassicGen(GenDisplaySettings displaySettings, GenPrefabs prefabs)
    : GenConfig(GenType.Classic, BiomeType.Spring, displaySettings, prefabs)
{
    /// <summary>
    /// Each entry is weight, then radius: 12 of 14.5 draws give radius 1, a boulder. The largest
    /// radius must stay last, since CreateRocks uses that entry for the first rock.
    /// </summary>
    private readonly RockGenConfig rockGenConfig = new(
        [new(12, 1), new(2, 3), new(0.5f, 4)],
        percentRock: 0.135f,
        percentRockAsIron: 0.1f,
        chanceIronInMountain: 0.8f
    );

    public override void GenerateWorld()
    {
        Generator.CreateStartingBuilding();
        CreateRocks(rockGenConfig);
        Generator.CreateRandomTrees(TreeAmount, TreeMargin, distanceFromCamera: 0);
    }
}
