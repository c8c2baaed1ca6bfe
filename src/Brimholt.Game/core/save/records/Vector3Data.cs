/*
 * Holds a Vector3's three components for saving, and converts implicitly both ways, so either type
 * can be assigned to the other.
 */
namespace Tamberlyn;

/// <summary>A position as it is stored.</summary>
public record struct Vector3Data(
    [property: Saved] float x,
    [property: Saved] float y,
    [property: Saved] float z
)
{
    public static implicit operator Vector3Data(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(Vector3Data data) => new(data.x, data.y, data.z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
