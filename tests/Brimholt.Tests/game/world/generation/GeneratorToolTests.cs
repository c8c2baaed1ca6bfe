/*
 * Checks the polygon helpers of the generator on an L-shaped outline, a 4 by 4 square without its
 * upper right quarter. Corners are scene transforms raised to a height of 7, and the expected
 * values use x and z alone.
 */
using Tamberlyn.Generator;

namespace Brimholt.Tests;

public sealed class GeneratorToolTests
{
    /// <summary>A square of 4 that lacks one quarter, at a height that must not matter.</summary>
    private static readonly Transform[] Ell = [At(0, 0), At(4, 0), At(4, 2), At(2, 2), At(2, 4), At(0, 4)];

    /// <summary>
    /// The point (3, 3) is within the outline's bounds but in the missing quarter, so a check of
    /// bounds alone would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(1, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 2, false)]
    public void APointIsInsideByItsCrossings(float x, float z, bool inside) =>
        Assert.Equal(inside, GeneratorTool.IsPointInPolygon(new(x, 0, z), Ell));

    [Fact]
    public void MeasuresLieOnTheGround()
    {
        // The square's 16 less the missing 4 gives 12, and stays positive with the corners in
        // reverse order.
        Assert.Equal(12, GeneratorTool.AreaSizePolygon([.. Enumerable.Reverse(Ell)]));
        Assert.Equal(
            (Vector3.Zero, new(4, 0, 4)),
            (GeneratorTool.GetPolygonMin(Ell), GeneratorTool.GetPolygonMax(Ell))
        );
        // At x 9 the point is past the edge's end at 4, so 3 is the distance to the edge's line,
        // not to its nearest corner.
        Assert.Equal(3, GeneratorTool.GetEdgeDist(new(9, 0, -3), Ell[0].Position, Ell[1].Position));
    }

    private static Transform At(float x, float z) =>
        new SceneObject("Corner") { Transform = { LocalPosition = new(x, 7, z) } }.Transform;
}
