namespace Brimholt.Engine;

/// <summary>Square cells on the x-y plane, each centred on its coordinates times the cell size.</summary>
public sealed class Grid : Component
{
    [Saved("cellSize")]
    public Vector3 CellSize = Vector3.One;

    /// <summary>A point on a border goes to the even cell.</summary>
    public Vector3Int WorldToCell(Vector3 point) => Vector2Int.Round(point.XY() / CellSize.XY());

    /// <summary>The cell's centre.</summary>
    public Vector3 CellToWorld(Vector3Int cell) => new Vector3(cell.X, cell.Y, cell.Z) * CellSize;
}
