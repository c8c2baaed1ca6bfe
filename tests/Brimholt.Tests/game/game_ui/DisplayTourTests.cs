/*
 * Runs the display tour in a wide and a 4:3 window, asserting tour errors and text flaws
 * separately, each flaw labelled with its stop.
 */
namespace Brimholt.Tests;

public sealed class DisplayTourTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    public void EveryStateAndPanelHasAWayInAndOutAndAllItsTextFits(int width, int height)
    {
        var flaws = new List<string>();

        var errors = DisplayTour.Run(
            new(width, height),
            stop => flaws.AddRange(Sight.Flaws().Select(text => $"{stop}: {text}"))
        );

        Assert.Empty(errors);
        Assert.Empty(flaws);
    }
}
