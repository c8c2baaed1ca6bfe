/*
 * Stores a corner and a signed size in whole cells, under the saved names given to its properties.
 * Width and Height may be negative: the minimum and maximum properties sort the edges, so X 5 with
 * Width -3 spans 2 to 5. Contains relies on those, while Size keeps the sign.
 */
namespace Brimholt.Engine;

/// <summary>A rectangle of cells. Whether the far edges belong to it is the caller's reading.</summary>
public readonly record struct RectInt(
    [property: Saved("m_XMin")] int X,
    [property: Saved("m_YMin")] int Y,
    [property: Saved("m_Width")] int Width,
    [property: Saved("m_Height")] int Height
)
{
    public RectInt(Vector2Int position, Vector2Int size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public int XMin => Math.Min(X, X + Width);
    public int YMin => Math.Min(Y, Y + Height);
    public int XMax => Math.Max(X, X + Width);
    public int YMax => Math.Max(Y, Y + Height);
    public Vector2Int Min => new(XMin, YMin);
    public Vector2Int Max => new(XMax, YMax);
    public Vector2Int Size => new(Width, Height);
    /// <summary>
    /// Dividing by 2f keeps the half: X 0 with Width 3 gives 1.5.
    /// </summary>
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>The far edges are left out.</summary>
    public bool Contains(Vector2Int cell) =>
        cell.X >= XMin && cell.X < XMax && cell.Y >= YMin && cell.Y < YMax;

    public override string ToString() =>
        FormattableString.Invariant($"(x:{X}, y:{Y}, width:{Width}, height:{Height})");
}
