/*
 * Holds points within a radius that follows the larger scale, so uneven scaling still leaves a
 * circle.
 */
namespace Brimholt.Engine;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius = 0.5f;

    protected override Vector2 WorldSize => new(2 * WorldRadius);

    private float WorldRadius => Radius * MathF.Max(Scale.X, Scale.Y);

    protected override bool Holds(Vector2 fromCenter) => fromCenter.Length() <= WorldRadius;
}
