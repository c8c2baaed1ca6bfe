/*
 * Runs the screens tour at two window sizes, labelling text flaws with their stop and joining them
 * to the tour's errors for one assertion.
 */
namespace Brimholt.Tests;

public sealed class ScreensTourTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void EveryScreenCanBeReachedAndItsTextsFit(int width, int height)
    {
        var flaws = new List<string>();
        var errors = ScreensTour.Run(
            new(width, height),
            stop => flaws.AddRange(Sight.Flaws().Select(text => $"{stop}: {text}"))
        );
        Assert.Empty(errors.Concat(flaws));
    }
}
