/*
 * Asks which 2D colliders hold a point, including after one is disabled and the other's object
 * destroyed.
 */
namespace Brimholt.Tests;

public sealed class Physics2DTests : TestApp
{
    [Fact]
    public void APointMeetsTheRunningCollidersThatHoldIt()
    {
        var box = new BoxCollider2D { Size = new(1, 2) };
        var circle = new CircleCollider2D { Offset = new(0, 0.5f) };
        Start(() => [new SceneObject("bed") { box }, new SceneObject("sleeper") { circle }]);
        // The scale applies to the offset too, lifting the circle's centre to y = 1, so it holds
        // (0, 1.9) and the box, which ends at y = 1, does not.
        circle.Transform.LocalScale = new(2);

        Assert.Equal([box, circle], Physics2D.OverlapPointAll(new(0.4f, 0.9f)));
        Assert.Equal([circle], Physics2D.OverlapPointAll(new(0, 1.9f)));
        Assert.Null(Physics2D.OverlapPoint(new(0.9f, 1.9f)));

        box.Enabled = false;
        circle.Owner.Destroy();
        Step();
        Assert.Empty(Physics2D.OverlapPointAll(new(0.4f, 0.9f)));
    }
}
