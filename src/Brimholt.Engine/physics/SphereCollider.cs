/*
 * Shapes a collider as a sphere whose radius follows the largest scale, so uneven scaling does not
 * stretch it.
 */
namespace Brimholt.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    protected override Vector3 WorldSize => new(2 * WorldRadius);

    private float WorldRadius => Radius * MathF.Max(Scale.X, MathF.Max(Scale.Y, Scale.Z));

    public override Vector3 ClosestPoint(Vector3 point) => WorldCenter.MoveTowards(point, WorldRadius);

    /// <summary>
    /// Needs only the other's closest point, so BoxCollider can pass its mixed case here without
    /// being called back.
    /// </summary>
    public override bool Overlaps(Collider other) =>
        Vector3.Distance(other.ClosestPoint(WorldCenter), WorldCenter) <= WorldRadius;

    protected override (float Distance, Vector3 Normal)? Entry(Ray ray)
    {
        var abreast = Vector3.Dot(WorldCenter - ray.Origin, ray.Direction);
        // By Pythagoras: with radius 5 and a line passing 3 from the centre, 25 - 9 = 16, so the
        // ray enters 4 before the point abreast of the centre.
        var halfChordSquared =
            WorldRadius * WorldRadius - Vector3.DistanceSquared(ray.GetPoint(abreast), WorldCenter);
        if (halfChordSquared < 0)
            return null;
        var distance = abreast - MathF.Sqrt(halfChordSquared);
        return (distance, (ray.GetPoint(distance) - WorldCenter).Normalized());
    }
}
