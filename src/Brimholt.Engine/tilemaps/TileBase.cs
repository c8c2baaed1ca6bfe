namespace Brimholt.Engine;

/// <summary>What a <see cref="Tilemap"/> holds in a cell.</summary>
public abstract class TileBase : Asset
{
    /// <summary>Asked when the cell is first drawn, and again after it or a neighbour has changed.</summary>
    public abstract void GetTileData(Vector2Int cell, Tilemap tilemap, ref TileData tileData);
}
