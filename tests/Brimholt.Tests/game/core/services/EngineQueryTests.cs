/*
 * Puts colliders, materials and a boulder into the showcase scene and asks the physics, material
 * and path tools about them. Slab gives the ray tests a surface of known height at x = 20, and the
 * expected values follow from that height and from where the rays start.
 */
namespace Brimholt.Tests;

public sealed class EngineQueryTests : ShowcaseTest
{
    /// <summary>
    /// A mask with the bit of layer 9 set, whereas Slab takes the layer's plain number.
    /// </summary>
    private const int Floor = 1 << 9;

    /// <summary>
    /// The length of the direction limits the search for a floor. From y 5, a fall of 10 passes the
    /// slab's top at 2, but a fall of 1 ends at 4, so the answer lies on the plane at height 0.
    /// </summary>
    [Theory]
    [InlineData(20, -10, 2)] // The slab.
    [InlineData(20, -1, 0)] // Short of the slab, so on to the level plane.
    [InlineData(30, -10, 0)] // Beside it.
    public void AFloorRayEndsOnTheFloorOrElseOnTheLevelPlane(float x, float fall, float height)
    {
        Slab(top: 2, layer: 9);
        Assert.Equal(
            new Vector3(x, height, 0),
            PhysicsTool.RaycastFloorPos(new(x, 5, 0), new(0, fall, 0), Floor)
        );
        Assert.Equal(Vector3.Zero, PhysicsTool.RaycastFloorPos(new(x, 5, 0), Vector3.UnitX, Floor));
    }

    [Fact]
    public void WhateverLiesOverTheGroundHidesItUnlessItIsAnIgnoredTrigger()
    {
        Slab(top: 2, layer: 9);
        // On layer 0 and so outside the Floor mask, yet it hides the ground at 2 and its own top,
        // 4, is reported.
        Slab(top: 4, layer: 0).IsTrigger = true;

        Assert.Equal((false, 4), Search(ignoreTriggers: false));
        Assert.Equal((true, 2), Search(ignoreTriggers: true));

        static (bool, float) Search(bool ignoreTriggers) =>
            (
                PhysicsTool.FindGroundPositionObstacle(new(20, 0, 0), Floor, out var point, ignoreTriggers),
                point.Y
            );
    }

    [Fact]
    public void OnlyAStandardMaterialFadesAndItCanBeMadeSolidAgain()
    {
        var (standard, plain) = (new Material { Shader = Shader.Standard }, new Material());
        MaterialTool.ChangeRenderMode(standard, BlendMode.Fade);
        MaterialTool.ChangeRenderMode(plain, BlendMode.Fade);
        Assert.False(standard.IsOpaque);
        Assert.Empty(plain.Keywords);

        MaterialTool.ChangeRenderMode(standard, BlendMode.Opaque);
        Assert.True(standard.IsOpaque);
        Assert.Empty(standard.Keywords);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0.2f, false)]
    public void APathToABlockedCellEndsBesideItIfThatIsNearEnough(float slack, bool found)
    {
        var boulder = Showcase.Spawn("stone_boulder", 5, 0).Transform.Position;
        Game.Run(1);
        NavMeshToolPath? answer = null;
        NavMeshTool.CalculatePath(Vector3.Zero, boulder, Physics.AllLayers, slack, path => answer = path);

        Assert.Equal((true, found), (answer!.completed, answer.success));
        // Beside the boulder means not at its centre but within one unit of it. When no path is
        // found, the destination must lie outside that range.
        Assert.Equal(found, Vector3.Distance(answer.GetDestination(), boulder) is > 0 and <= 1);
    }

    private static BoxCollider Slab(float top, int layer)
    {
        // The box is one unit high, so its centre goes half a unit below the wanted top.
        var slab = Scene.Spawn<BoxCollider>();
        (slab.Center, slab.Owner.Layer) = (new(20, top - 0.5f, 0), layer);
        return slab;
    }
}
