/*
 * Places walkers over a tree with a collider and reads its sprite's opacity a frame later. Fading
 * depends on the walker's layer and on how many characters still overlap.
 */
namespace Brimholt.Tests;

public sealed class FadableTests : TestApp
{
    [Fact]
    public void StaysFadedUntilTheLastCharacterHasGone()
    {
        var sprite = new SpriteRenderer();
        Start(() =>
            [
                new SceneObject("Tree")
                {
                    sprite,
                    new BoxCollider2D(),
                    new Fadable { SpriteRenderer = sprite },
                },
            ]
        );
        // This walker stays on the tree throughout, showing that other layers neither cause nor
        // prolong the fade.
        Walker(layer: 0);
        Assert.Equal(1, OpacityAfterAFrame());

        var (first, second) = (Walker(Fadable.CharacterLayer), Walker(Fadable.CharacterLayer));
        Assert.Equal(0.3f, OpacityAfterAFrame());
        // One of two leaves by moving away, the other by being destroyed; both ways out must be
        // counted.
        first.Transform.Position = new(5, 0, 0);
        Assert.Equal(0.3f, OpacityAfterAFrame());
        second.Destroy();
        Step();
        Assert.Equal(1, OpacityAfterAFrame());

        float OpacityAfterAFrame()
        {
            Step();
            return sprite.Color.A;
        }
    }

    private static SceneObject Walker(int layer)
    {
        var walker = new SceneObject("Walker") { new PathAgent(), new CircleCollider2D() };
        walker.Layer = layer;
        return Scene.Spawn(walker);
    }
}
