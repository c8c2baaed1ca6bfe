public static partial class Extensions
{
    public static Vector2 toVec2(this Vector3 pos) => pos.XY();

    public static Vector2Int ToVector2(this Vector3Int pos) => pos.XY;

    /// <summary>Not an extension, since the engine has one of this name.</summary>
    public static Vector3 ToVector3(Vector2 vec, float z) => new(vec, z);

    public static Vector3Int ToVector3Int(this Vector2Int vector2Int, int z = 0) =>
        new(vector2Int.X, vector2Int.Y, z);

    /// <summary>Truncates.</summary>
    public static Vector2Int ToVector2Int(this Vector2 vec) => new((int)vec.X, (int)vec.Y);

    private static readonly Vector2[] Cardinals =
    [
        Vector2.UnitY,
        -Vector2.UnitY,
        Vector2.UnitX,
        -Vector2.UnitX,
    ];

    /// <summary>
    /// The earlier of up, down, right and left wins a tie, so up or down wins on a diagonal, and a direction
    /// too short to have an angle gives up.
    /// </summary>
    public static Vector2 ClosestCardinal(this Vector2 direction)
    {
        var (best, closest) = (float.PositiveInfinity, Vector2.Zero);
        foreach (var cardinal in Cardinals)
        {
            var angle = UnsignedAngle(direction.ToVector3(), cardinal.ToVector3());
            if (angle < best)
                (best, closest) = (angle, cardinal);
        }
        return closest;
    }

    /// <summary>
    /// In degrees; 0 when either vector is too short to have a direction. Taken from the sine and the cosine
    /// together, since the cosine alone rounds opposite directions to less than 180.
    /// </summary>
    internal static float UnsignedAngle(Vector3 from, Vector3 to) =>
        MathF.Sqrt(from.LengthSquared() * to.LengthSquared()) < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    public static Vector2 RandomPointInArc(
        this Vector2 center,
        float arcDegrees,
        float radius,
        Vector2 arcDirection
    )
    {
        var half = Math.Clamp(arcDegrees, 0, 360) / 2;
        var (sin, cos) = MathF.SinCos(
            MathF.Atan2(arcDirection.Y, arcDirection.X) + float.DegreesToRadians(Rng.Range(-half, half))
        );
        return center + new Vector2(cos, sin) * radius;
    }

    public static Vector2 ClosestPointOnBounds(this Collider2D collider, Vector2 position) =>
        collider.Bounds.ClosestPoint(position.ToVector3()).XY();

    public static Bounds GetWorldBounds(this Camera cam) =>
        new(cam.Transform.Position, cam.View.Size.ToVector3());

    /// <summary>Where the centre of A must go for A to lie within B, on the map's plane.</summary>
    public static Vector3 ClampToBounds(this Bounds boundsA, Bounds boundsB)
    {
        var (center, min, max) = (
            boundsA.Center,
            boundsB.Min + boundsA.Extents,
            boundsB.Max - boundsA.Extents
        );
        return new(Maths.Clamp(center.X, min.X, max.X), Maths.Clamp(center.Y, min.Y, max.Y), center.Z);
    }

    public static bool IsPositive(this float value) => value > 0;

    /// <summary>0 for a value that is not a number, which has no sign.</summary>
    public static int GetSign(this float value) =>
        value > 0 ? 1
        : value < 0 ? -1
        : 0;

    public static float RoundToNearest(this float value, float nearest) =>
        MathF.Round(value / nearest) * nearest;
}
