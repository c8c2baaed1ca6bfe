namespace Brimholt.Engine;

/// <summary>One-off questions about the <see cref="PathGrid"/>, for callers that have no agent.</summary>
public static class Navigation
{
    /// <summary>The bit, in a mask of areas, of the only one there is: open ground.</summary>
    public const int OpenGround = 1;

    /// <summary>The point moved onto the map's plane and, when its cell is not open, to the nearest that is.</summary>
    public static Vector3? Sample(Vector3 point, float maxDistance, int areaMask = OpenGround)
    {
        if ((areaMask & OpenGround) == 0 || PathGrid.Main is not { } grid)
            return null;
        var sample = grid.IsOpen(Vector2Int.Round(point.XY()))
            ? point.XY().ToVector3()
            : grid.NearestOpenCell(point.XY())?.ToVector3();
        return sample is { } found && Vector3.Distance(found, point) <= maxDistance ? found : null;
    }

    /// <summary>The ends and turns of a shortest walk. Where there is no way, it leads as near as one can get.</summary>
    public static (PathStatus Status, Vector3[] Corners) CalculatePath(Vector3 from, Vector3 to)
    {
        if (PathGrid.Main is not { } grid)
            return (PathStatus.Invalid, []);
        var steps = new List<Vector2>();
        if (grid.FindPath(from.XY(), to.XY(), steps))
            return (PathStatus.Complete, Corners(from.XY(), steps));
        return
            grid.NearestOpenCell(to.XY(), connectedTo: from.XY()) is { } nearest
            && grid.FindPath(from.XY(), nearest, steps)
            ? (PathStatus.Partial, Corners(from.XY(), steps))
            : (PathStatus.Invalid, []);
    }

    private static Vector3[] Corners(Vector2 start, List<Vector2> steps)
    {
        List<Vector2> points = [start, .. steps];
        return
        [
            .. points
                .Where(
                    (point, i) =>
                        i == 0 || i == points.Count - 1 || point - points[i - 1] != points[i + 1] - point
                )
                .Select(point => point.ToVector3()),
        ];
    }
}

public enum PathStatus
{
    Complete,
    Partial,
    Invalid,
}
