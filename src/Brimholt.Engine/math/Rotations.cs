namespace Brimholt.Engine;

/// <summary>Angles are in degrees. Forward is +z and up is +y.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    /// <summary>Counter-clockwise, as the player sees the map.</summary>
    public static Quaternion AboutZ(float degrees) => Euler(0, 0, degrees);

    /// <summary>Faces along <paramref name="forward"/> and stays upright; no turn for the zero vector.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        var way = forward.Normalized();
        return way == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(way.X, way.Z),
                -MathF.Asin(Math.Clamp(way.Y, -1, 1)),
                0
            );
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, rotation);

    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    public static Quaternion RotateTowards(this Quaternion current, Quaternion target, float maxDegrees)
    {
        var angle = Angle(current, target);
        return angle <= maxDegrees || angle == 0
            ? target
            : Quaternion.Slerp(current, target, maxDegrees / angle);
    }
}
