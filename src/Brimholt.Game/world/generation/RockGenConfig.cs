/// <summary>How much rock a world type has, and in what shapes.</summary>
/// <param name="boulderRadiusValues">Radius 1 is a cluster of four boulders; anything larger is a mountain.</param>
/// <param name="percentRock">The share of the map's cells, from 0 to 1.</param>
/// <param name="percentRockAsIron">The share of the rock cells, from 0 to 1.</param>
public readonly record struct RockGenConfig(
    List<WeightedValue<int>> boulderRadiusValues,
    float percentRock,
    float percentRockAsIron,
    float chanceIronInMountain
);
