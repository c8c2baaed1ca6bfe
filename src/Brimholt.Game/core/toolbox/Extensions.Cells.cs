/// <summary>
/// The toolbox. A rectangle of cells has two readings: map-sized areas leave their far edges out, while
/// footprints and the player's marks include them, so that one cell has width 0.
/// </summary>
public static partial class Extensions
{
    public static RectInt ExpandToRect(this Vector2Int vector2Int, int radius) =>
        new(vector2Int.X - radius, vector2Int.Y - radius, 2 * radius, 2 * radius);

    /// <summary>Far edges included.</summary>
    public static RectInt ExtendToInclude(this RectInt rect, Vector2Int position)
    {
        var min = new Vector2Int(Math.Min(rect.XMin, position.X), Math.Min(rect.YMin, position.Y));
        return new(
            min,
            new Vector2Int(Math.Max(rect.XMax, position.X), Math.Max(rect.YMax, position.Y)) - min
        );
    }

    public static RectInt ExtendToInclude(this RectInt rect, IEnumerable<Vector2Int> positions) =>
        positions.Aggregate(rect, ExtendToInclude);

    public static Rect ExtendToInclude(this Rect rect, Vector2Int position) =>
        Rect.FromCorners(Vector2.Min(rect.Min, position), Vector2.Max(rect.Max, position));

    /// <summary>Far edges included.</summary>
    public static RectInt ToRect(this List<Vector2Int> vectors) =>
        vectors.FirstOrDefault().ExpandToRect(0).ExtendToInclude(vectors);

    /// <summary>The rectangle over both cells, far edges left out.</summary>
    public static RectInt SetFromPositions(this RectInt rect, Vector2Int position1, Vector2Int position2)
    {
        var span = position1.ExpandToRect(0).ExtendToInclude(position2);
        return new(span.Min, span.Size + Vector2Int.One);
    }

    /// <summary>Column by column from the left, each from the bottom.</summary>
    public static List<Vector2Int> ToPositions(this RectInt rectInt, bool maxInclusive)
    {
        var size = rectInt.Max - rectInt.Min + (maxInclusive ? Vector2Int.One : Vector2Int.Zero);
        var cells = new List<Vector2Int>(size.X * size.Y);
        for (var x = 0; x < size.X; x++)
        {
            for (var y = 0; y < size.Y; y++)
                cells.Add(rectInt.Min + new Vector2Int(x, y));
        }
        return cells;
    }

    /// <summary>Clockwise from the upper left. A rectangle one cell thin lists cells twice.</summary>
    public static List<Vector2Int> GetEdgePositions(this RectInt rect, bool maxInclusive)
    {
        var (min, max) = (rect.Min, maxInclusive ? rect.Max : rect.Max - Vector2Int.One);
        var (columns, innerRows) = (Between(min.X, max.X), Between(min.Y + 1, max.Y - 1));
        return
        [
            .. columns.Select(x => new Vector2Int(x, max.Y)),
            .. innerRows.Reverse().Select(y => new Vector2Int(max.X, y)),
            .. columns.Reverse().Select(x => new Vector2Int(x, min.Y)),
            .. innerRows.Select(y => new Vector2Int(min.X, y)),
        ];
    }

    /// <summary>Inside the border of a rectangle that includes its far edges, row by row from the bottom.</summary>
    public static List<Vector2Int> GetInnerPositions(this RectInt rect) =>
        [
            .. from y in Between(rect.YMin + 1, rect.YMax - 1)
            from x in Between(rect.XMin + 1, rect.XMax - 1)
            select new Vector2Int(x, y),
        ];

    /// <summary>Far edges left out.</summary>
    public static List<Vector2Int> GetCorners(this RectInt rect)
    {
        var (right, top) = (rect.X + rect.Width - 1, rect.Y + rect.Height - 1);
        Vector2Int[] corners = [new(rect.X, rect.Y), new(right, rect.Y), new(rect.X, top), new(right, top)];
        return [.. corners.Distinct()];
    }

    /// <summary>The cells that touch a footprint by a side.</summary>
    public static List<Vector2Int> AdjacentPositions(this RectInt rect)
    {
        var cells = rect.ToPositions(maxInclusive: true);
        return [.. cells.SelectMany(GetAdjacent).Except(cells)];
    }

    public static List<Vector2Int> GetAdjacent(this Vector2Int vector) =>
        [
            vector + Vector2Int.Left,
            vector + Vector2Int.Right,
            vector + Vector2Int.Down,
            vector + Vector2Int.Up,
        ];

    /// <summary>Nine cells, its own among them.</summary>
    public static List<Vector2Int> GetSurrounding(this Vector2Int position) =>
        position.ExpandToRect(1).ToPositions(maxInclusive: true);

    /// <summary>Far edges left out, and <paramref name="margin"/> cells more on every side.</summary>
    public static bool Contains(this RectInt rect, Vector2Int point, int margin) =>
        point.X >= rect.XMin + margin
        && point.X < rect.XMax - margin
        && point.Y >= rect.YMin + margin
        && point.Y < rect.YMax - margin;

    /// <summary>The footprint of that size whose middle is nearest to the position.</summary>
    public static RectInt PosToClosestGridRect(this Grid grid, Vector2 pos, Vector2Int tileSize)
    {
        var span = tileSize - Vector2Int.One;
        return new(Vector2Int.Round(pos - grid.CellSize.XY() * span * 0.5f), span);
    }

    public static Vector2Int PosToClosestTilePos(this Grid grid, Vector2 pos) =>
        grid.PosToClosestGridRect(pos, Vector2Int.One).Min;

    public static Vector2 Snap(this Grid grid, Vector2Int coord) => coord * grid.CellSize.XY();

    public static Vector2 Snap(this Grid grid, RectInt coordRect) => coordRect.Center * grid.CellSize.XY();

    public static Vector2 Snap(this Grid grid, Vector2 pos, Vector2Int dimensions) =>
        grid.Snap(grid.PosToClosestGridRect(pos, dimensions));

    /// <summary>Steps on a hexagonal grid whose odd rows are shifted to the right.</summary>
    public static int HexDistance(this Vector2Int pos1, Vector2Int pos2)
    {
        var (dx, dy) = (pos2.X - pos1.X, Math.Abs(pos2.Y - pos1.Y));
        var free = int.IsOddInteger(pos1.Y) == dx < 0 ? dy / 2 : (dy + 1) / 2;
        return dy + Math.Max(0, Math.Abs(dx) - free);
    }

    private static IEnumerable<int> Between(int first, int last) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1));
}
