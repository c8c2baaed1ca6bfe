/*
 * Draws a small scene of sprites and compares the order of the draw commands with the expected one
 * from back to front. Sprites are found by id in content written to a temporary folder, which has
 * to be in the options before the scene is built.
 */
namespace Brimholt.Tests;

public sealed class RendererTests : TestApp
{
    [Fact]
    public void WhatIsInSightIsDrawnByLayerAndThenLowerOverHigher()
    {
        using var folder = new TempFolder();
        string[] backToFront = ["floor", "far", "near"];
        foreach (var name in backToFront.Append("offscreen"))
            folder.Write($"art/{name}.svg", """<svg viewBox="0 0 64 64"/>""");
        Options = Options with { Content = ContentLibrary.Load([folder.Path]) };
        Start(() =>
            [
                new SceneObject("camera") { new Camera() },
                At("near", -1),
                At("offscreen", 20),
                At("far", 2),
                At("floor", -3, SortingLayer.Floors),
            ]
        );

        var list = new DrawList();
        App.Draw(list);

        // The floor comes first by its layer although its y is lowest; then y = 2 goes before y =
        // -1, and the sprite at y = 20 is out of view.
        Assert.Equal(backToFront, list.Commands.ToArray().Select(command => command.Sprite!.AssetId));
    }

    private static SceneObject At(string sprite, float y, SortingLayer layer = SortingLayer.Objects)
    {
        var thing = new SceneObject(sprite)
        {
            new SpriteRenderer { Sprite = Content.Get<Sprite>(sprite), SortingLayer = layer },
        };
        thing.Transform.Position = new(0, y, 0);
        return thing;
    }
}
