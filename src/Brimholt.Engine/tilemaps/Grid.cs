namespace Brimholt.Engine;

public enum GridLayout
{
    Rectangle,
}

public enum GridAxes
{
    XYZ,
}

/// <summary>Square cells on the x-y plane, each centred on its coordinates times the cell size.</summary>
public sealed class Grid : Component
{
    [Saved("cellSize")]
    public Vector3 CellSize = Vector3.One;

    [Saved("cellGap")]
    public Vector3 CellGap;

    [Saved("cellLayout")]
    public GridLayout CellLayout;

    [Saved("cellSwizzle")]
    public GridAxes CellSwizzle;

    [Saved("enabled")]
    private bool SavedEnabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    private Vector3 Pitch => CellSize + CellGap;

    /// <summary>A point on a border goes to the even cell.</summary>
    public Vector3Int WorldToCell(Vector3 point) => Vector2Int.Round(point.XY() / Pitch.XY());

    /// <summary>The cell's centre.</summary>
    public Vector3 CellToWorld(Vector3Int cell) => new Vector3(cell.X, cell.Y, cell.Z) * Pitch;
}
