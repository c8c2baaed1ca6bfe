/*
 * Copies the four components of a Quaternion as they are, with implicit conversions both ways so
 * that either type can be assigned to the other.
 */
namespace Tamberlyn;

/// <summary>A rotation as it is stored.</summary>
public record struct QuaternionData(
    [property: Saved] float x,
    [property: Saved] float y,
    [property: Saved] float z,
    [property: Saved] float w
)
{
    public static implicit operator QuaternionData(Quaternion value) =>
        new(value.X, value.Y, value.Z, value.W);

    public static implicit operator Quaternion(QuaternionData data) => new(data.x, data.y, data.z, data.w);

    public override readonly string ToString() => $"[{x}, {y}, {z}, {w}]";
}
