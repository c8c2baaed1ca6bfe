/*
 * Asks the static Navigation queries for points and paths on a small grid whose wall leaves two
 * separate halves.
 */
namespace Brimholt.Tests;

public sealed class NavigationQueryTests : TestApp
{
    /// <summary>Eight cells by three, cut in two by a wall at x = 5.</summary>
    public NavigationQueryTests()
    {
        var grid = new PathGrid();
        Start(() => [new SceneObject("map") { grid }]);
        grid.Scan(new(0, 0, 8, 3));
        // Centred on y = 1 and two high, the area covers the cells at y = 0, 1 and 2 of that
        // column.
        grid.Apply(new(new(new(5, 1, 0), new(0, 2, 0)), Walkable: false));
    }

    [Fact]
    public void ASampleMovesOntoOpenGroundOnlyAsFarAsAllowed()
    {
        Assert.Equal(new Vector3(1.2f, 1, 0), Navigation.Sample(new(1.2f, 1, 0.5f), 1));
        // The point rounds to the wall cell at 5; open ground at 6 is 0.8 away, within a reach of
        // 1 but not of 0.5.
        Assert.Equal(new Vector3(6, 1, 0), Navigation.Sample(new(5.2f, 1, 0), 1));
        Assert.Null(Navigation.Sample(new(5.2f, 1, 0), 0.5f));
        Assert.Null(Navigation.Sample(new(1, 1, 0), 1, areaMask: 2));
    }

    [Theory]
    [InlineData(3, PathStatus.Complete, 3)]
    [InlineData(7, PathStatus.Partial, 4)]
    public void APathIsGivenByItsCornersAndLeadsAsNearAsItCan(float goal, PathStatus expected, float end)
    {
        var (status, corners) = Navigation.CalculatePath(new(0, 1, 0), new(goal, 1, 0));

        // Goal 7 lies behind the wall, so the path ends at 4, the last open cell before it.
        Assert.Equal(expected, status);
        Assert.Equal([new(0, 1, 0), new(end, 1, 0)], corners);
    }
}
