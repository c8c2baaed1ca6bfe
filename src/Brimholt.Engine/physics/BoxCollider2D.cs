/*
 * Tests points against a rectangle around zero, because the base class passes them relative to the
 * shape's centre.
 */
namespace Brimholt.Engine;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size = Vector2.One;

    protected override Vector2 WorldSize => Size * Scale;

    protected override bool Holds(Vector2 fromCenter) =>
        Rect.FromCenter(Vector2.Zero, WorldSize).Contains(fromCenter);
}
