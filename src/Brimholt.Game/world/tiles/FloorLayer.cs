/// <summary>The floors, which may lie under any structure that does not forbid it.</summary>
public sealed class FloorLayer : TileLayer
{
    public override bool CanSetTile(Vector2Int cell, SceneObject? tile) =>
        tile is null || (GetTile(cell) is null && NoBlockingTiles(cell));

    public bool NoBlockingTiles(Vector2Int cell)
    {
        foreach (var layer in World.Existing?.TileLayers ?? [])
        {
            if (layer.GetTile(cell)?.GetComponent<GameTile>() is { BlocksFloors: true })
                return false;
        }
        return true;
    }

    protected override bool AllowsOnceVacant(Vector2Int cell) => NoBlockingTiles(cell);
}
