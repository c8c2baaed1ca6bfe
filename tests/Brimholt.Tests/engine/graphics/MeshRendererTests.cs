/*
 * Draws a mesh with a solid material, an empty slot and a blended copy, and reads the resulting
 * draw commands.
 */
namespace Brimholt.Tests;

public sealed class MeshRendererTests : TestApp
{
    [Fact]
    public void ACopiedMaterialCanFadeWhileItsSourceStaysSolid()
    {
        var solid = new Material { Shader = Shader.Standard, Color = new(1, 0, 0, 0.5f) };
        var fading = solid.Copy();
        fading.Numbers["_DstBlend"] = 10;
        Start(() =>
            [
                new SceneObject("eye") { new Camera() },
                new SceneObject("crate") { new MeshRenderer { Materials = [solid, null, fading] } },
            ]
        );

        var list = new DrawList();
        App.Draw(list);

        // The null slot yields no command, and the source's alpha of 0.5 comes out as 1 because
        // the blend number was set on the copy alone.
        Assert.Equal([1, 0.5f], list.Commands.ToArray().Select(command => command.Color.A));
    }
}
