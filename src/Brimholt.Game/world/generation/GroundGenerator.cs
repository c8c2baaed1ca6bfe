/// <summary>Lays a biome's ground. It is never saved: a fixed seed puts the props back where they were.</summary>
public sealed class GroundGenerator(Tilemap groundTilemap, Tilemap propTilemap, BiomeConfig biomeConfig)
{
    private const float percentGroundProps = 0.2f;
    private const int _fixedGrounSeed = 123;

    public void Generate()
    {
        var cells = World.Instance.MapRect.ToPositions(maxInclusive: false);
        groundTilemap.ClearAllTiles();
        foreach (var cell in cells)
            groundTilemap.SetTile(cell, biomeConfig.GroundTile);

        propTilemap.ClearAllTiles();
        if (biomeConfig.GroundPropTiles.Count == 0)
            return;
        var gameState = Rng.State;
        Rng.Seed(_fixedGrounSeed);
        foreach (var cell in cells.GetRandomUniqueItems((int)(cells.Count * percentGroundProps)))
            propTilemap.SetTile(cell, biomeConfig.GroundPropTiles.GetRandom());
        Rng.State = gameState;
    }
}
