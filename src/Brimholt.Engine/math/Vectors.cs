/*
 * Converts between flat and deep vectors, and normalises and steps them without dividing by a zero
 * length. The Vector2 versions run through the Vector3 ones with z at 0, so both share the same
 * limits.
 */
namespace Brimholt.Engine;

public static class Vectors
{
    private const float ShortestWithDirection = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Zero, rather than NaN, for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() > ShortestWithDirection ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.ToVector3().Normalized().XY();

    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        // The zero test matters for a negative step between equal points, which would otherwise
        // divide by zero.
        return distance <= maxStep || distance == 0
            ? target
            : current + (target - current) * (maxStep / distance);
    }

    /// <inheritdoc cref="MoveTowards(Vector3, Vector3, float)"/>
    public static Vector2 MoveTowards(this Vector2 current, Vector2 target, float maxStep) =>
        current.ToVector3().MoveTowards(target.ToVector3(), maxStep).XY();
}
