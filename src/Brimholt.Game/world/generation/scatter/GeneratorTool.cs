/*
 * Measures polygons by walking their edges, where each corner is paired with the next and the last
 * with the first. Only X and Z matter, and the minimum and maximum corners come back with Y set to
 * 0.
 */
namespace Tamberlyn.Generator;

/// <summary>Polygons on the x-z plane, given by the transforms of their corners.</summary>
public static class GeneratorTool
{
    /// <summary>
    /// Counts the edges crossed by a ray towards +X; an odd count means inside. Edges with both
    /// ends at the same Z fail the first test, which also keeps the division from meeting zero.
    /// </summary>
    public static bool IsPointInPolygon(Vector3 point, Transform[] polygon) =>
        int.IsOddInteger(
            Edges(polygon)
                .Count(edge =>
                    (edge.A.Z > point.Z) != (edge.B.Z > point.Z)
                    && point.X
                        < edge.A.X + (edge.B.X - edge.A.X) * (point.Z - edge.A.Z) / (edge.B.Z - edge.A.Z)
                )
        );

    /// <summary>
    /// Shoelace formula: a 2 by 2 square sums to 8 and gives 4. The absolute value makes the
    /// corners' winding direction irrelevant.
    /// </summary>
    public static float AreaSizePolygon(Transform[] polygon) =>
        MathF.Abs(Edges(polygon).Sum(edge => Cross(edge.A, edge.B))) / 2;

    /// <summary>
    /// An empty polygon leaves the starting value, float.MaxValue, in X and Z.
    /// </summary>
    public static Vector3 GetPolygonMin(Transform[] polygon) =>
        Corners(polygon).Aggregate(new Vector3(float.MaxValue), Vector3.Min) with
        {
            Y = 0,
        };

    public static Vector3 GetPolygonMax(Transform[] polygon) =>
        Corners(polygon).Aggregate(new Vector3(float.MinValue), Vector3.Max) with
        {
            Y = 0,
        };

    /// <summary>To the endless line through the two points.</summary>
    public static float GetEdgeDist(Vector3 pos, Vector3 a, Vector3 b) =>
        MathF.Abs(Cross(((b - a) with { Y = 0 }).Normalized(), pos - a));

    /// <summary>Objects have no icons outside an editor.</summary>
    public static void SetIcon(SceneObject obj, int index) { }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - b.X * a.Z;

    private static IEnumerable<Vector3> Corners(Transform[] polygon) =>
        polygon.Select(corner => corner.Position);

    private static IEnumerable<(Vector3 A, Vector3 B)> Edges(Transform[] polygon) =>
        polygon.Select((corner, i) => (corner.Position, polygon[(i + 1) % polygon.Length].Position));
}
