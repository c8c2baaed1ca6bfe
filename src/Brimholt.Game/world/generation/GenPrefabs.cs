/// <summary>What worlds are built from.</summary>
public readonly record struct GenPrefabs(
    Template StoneBoulderPrefab,
    Template StoneMountainPrefab,
    Template IronBoulderPrefab,
    Template StoneFloorPrefab,
    ItemData StoneItemData,
    Template TreePrefab,
    Template? StartingBuilding
);
