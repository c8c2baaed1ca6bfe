/// <summary>Knowledge derived from the tile layers, told of every cell that changes.</summary>
public interface IInfoLayer
{
    void OnTileChange(SceneObject tile, Vector2Int position, TileChangeType changeType, TileLayer layer);
}
