/// <summary>Walls, furniture, buildings, rocks and trees.</summary>
public sealed class StructureLayer : TileLayer
{
    public override bool CanSetTile(Vector2Int cell, SceneObject? tile) =>
        tile is null || GetTile(cell) is null;
}
