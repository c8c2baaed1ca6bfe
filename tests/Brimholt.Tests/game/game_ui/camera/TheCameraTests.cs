/*
 * Checks the main camera's view against its zoom bounds and the world's edges after player input
 * or a resize.
 */
namespace Brimholt.Tests;

public sealed class TheCameraTests : ShowcaseTest
{
    private static Rect View => Camera.Main!.View;

    [Theory]
    [InlineData(30, 4.68f)]
    [InlineData(-30, 10)]
    public void TheWheelZoomsAsFarAsItsBounds(float notches, float halfHeight)
    {
        // Thirty notches overshoot the range, so the result is the bound itself.
        Player.Wheel(Screen.Area.Center, notches);
        Game.Run(1);
        Assert.Equal(halfHeight, View.Height / 2, tolerance: 0.01);
    }

    [Fact]
    public void ADragStopsWithTheViewAtTheWorldsEdge()
    {
        Player.Drag(Screen.Area.Center, Screen.Area.Center - new Vector2(5000, 0));
        Game.Run(1);
        Assert.Equal(World.Instance.WorldBounds.Max.X, View.XMax, tolerance: 0.01);
    }

    [Fact]
    public void AViewWiderThanTheWorldRestsOnItsLeftEdge()
    {
        Screen.Size = new(6000, 540);
        // Three successive frames are checked, since a view too wide to fit could jump between the
        // two edges.
        for (var frame = 0; frame < 3; frame++)
        {
            Game.Step();
            Assert.Equal(World.Instance.WorldBounds.Min.X, View.X, tolerance: 0.01);
        }
    }
}
