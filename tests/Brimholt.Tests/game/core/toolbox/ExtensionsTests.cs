/*
 * Exercises the small helpers for random choice, bounded loops, text and delayed calls. Tests that
 * draw or wait call Start first to have a running app; the others use the helpers directly.
 */
namespace Brimholt.Tests;

public sealed class ExtensionsTests : TestApp
{
    [Fact]
    public void AWeightedChoiceFollowsItsWeights()
    {
        Start();
        // The weights add up to 4, so 'a' is due in a quarter of the 2000 draws, about 500. The
        // range of 80 either way is some four standard deviations wide.
        List<WeightedValue<char>> choices = [new(1, 'a'), new(0, 'b'), new(3, 'c')];

        var drawn = Enumerable.Range(0, 2000).Select(_ => choices.GetRandomWeightedValue()).ToList();

        Assert.DoesNotContain('b', drawn);
        Assert.InRange(drawn.Count(letter => letter == 'a'), 420, 580);
        Assert.Throws<InvalidOperationException>(() =>
            new List<WeightedValue<char>>().GetRandomWeightedValue()
        );
        Assert.Throws<ArgumentException>(() =>
            new List<WeightedValue<char>> { new(-1, 'a') }.GetRandomWeightedValue()
        );
    }

    [Fact]
    public void ShufflingAndDrawingNeitherLoseNorRepeat()
    {
        Start();
        var deck = Enumerable.Range(0, 20).ToList();

        // Asking for as many items as there are gives them back in their old order, not shuffled.
        Assert.Equal(deck, deck.GetRandomUniqueItems(20));
        Assert.Equal(19, deck.GetRandomUniqueItems(19).Distinct().Count());
        var shuffled = deck.ToList().Randomize();
        Assert.NotEqual(deck, shuffled);
        Assert.Equal(deck, shuffled.Order());
    }

    /// <summary>
    /// The loop wants three rounds. A bound of 2 cuts it short, a bound of 3 lets it finish but is
    /// still reported as reached, and a bound of 4 is not reached.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(3, 3, true)]
    [InlineData(4, 3, false)]
    public void ABoundedLoopReportsReachingItsBound(int bound, int rounds, bool reported)
    {
        var (run, errors) = (0, 0);
        Log.Written += _ => errors++;

        Extensions.Instance.LimitedWhile(() => run++, () => run < 3, bound);

        Assert.Equal((rounds, reported), (run, errors == 1));
    }

    [Fact]
    public void TextsAreFormatted()
    {
        // Channels are cut to whole bytes: 0.5 × 255 = 127.5 becomes 7F.
        Assert.Equal("<color=#FF7F007F>a</color>", "a".Recolor(new Color(1, 0.5f, 0, 0.5f)));
        Assert.Equal("<size=80%>a</size>", "a".Resize(0.8f));
        Assert.Equal(
            ["+5", "0", "-3", "+0.3"],
            [5.ToSignedString(), 0.ToSignedString(), (-3).ToSignedString(), (0.1f + 0.2f).ToSignedString()]
        );
        // Numbers ending in 11 or 12 take "th" despite their last digit, and 0 gets no ending.
        Assert.Equal(
            "0 1st 12th 22nd 103rd 111th",
            string.Join(' ', ((int[])[0, 1, 12, 22, 103, 111]).Select(number => number.ToOrdinal()))
        );
        Assert.Equal((7, -12), ("12a".ToInt(7), " -12 ".ToInt(7)));
    }

    [Fact]
    public void ADelayedCallWaitsAndEndsWithItsComponent()
    {
        Start();
        var host = Scene.Spawn(new SceneObject("Host")).Add<Grid>();
        var calls = "";

        // Zero frames means at once, before any step, while zero seconds still waits for the next
        // step. The last call, due after one second, is lost because its host is destroyed after
        // two steps.
        host.RunAfterFrames(() => calls += "a", 0);
        host.RunAfterSeconds(() => calls += "b", 0);
        host.RunAfterFrames(() => calls += "c", 2);
        host.RunAfterSeconds(() => calls += "d", 1);
        Assert.Equal("a", calls);
        Step();
        Assert.Equal("ab", calls);
        Step();
        host.Owner.Destroy();
        Run(2);
        Assert.Equal("abc", calls);
    }
}
