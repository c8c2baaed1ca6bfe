namespace Brimholt.Engine;

/// <summary>A tile that looks the same whatever stands around it.</summary>
public sealed class Tile : TileBase
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    public override void GetTileData(Vector2Int cell, Tilemap tilemap, ref TileData tileData) =>
        tileData = new(Sprite, Color);
}
