/*
 * Shapes a collider as a box along the world axes, working from the Bounds that the base class
 * builds out of WorldSize.
 */
namespace Brimholt.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    protected override Vector3 WorldSize => Size * Scale;

    public override Vector3 ClosestPoint(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>
    /// Growing this box by the other's size leaves one point to test: sizes 2 and 4 overlap while
    /// the centres are under 3 apart on each axis.
    /// </summary>
    public override bool Overlaps(Collider other) =>
        other is BoxCollider
            ? (Bounds with { Size = WorldSize + other.Bounds.Size }).Contains(other.Bounds.Center)
            : other.Overlaps(this);

    protected override (float Distance, Vector3 Normal)? Entry(Ray ray)
    {
        var (min, max) = (Bounds.Min - ray.Origin, Bounds.Max - ray.Origin);
        var (enter, leave, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var pace = ray.Direction[axis];
            // Parallel to this pair of faces, the ray is between them everywhere or nowhere;
            // dividing could give 0 / 0, NaN.
            if (pace == 0)
            {
                if (min[axis] > 0 || max[axis] < 0)
                    return null;
                continue;
            }
            var (near, far) =
                pace > 0 ? (min[axis] / pace, max[axis] / pace) : (max[axis] / pace, min[axis] / pace);
            // The ray is inside only after entering all three slabs, so the largest near counts
            // and its axis gives the normal.
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(pace)));
            leave = MathF.Min(leave, far);
        }
        return enter <= leave ? (enter, normal) : null;
    }
}
