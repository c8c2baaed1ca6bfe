/// <summary>A rule tile with a tint of its own.</summary>
public sealed class ColorableRuleTile : RuleTile
{
    public Color TileColor = new(1, 0, 0);

    public override void GetTileData(Vector2Int cell, Tilemap tilemap, ref TileData tileData)
    {
        base.GetTileData(cell, tilemap, ref tileData);
        tileData.Color = TileColor;
        Log.Info($"Tile using color {TileColor}");
    }
}
