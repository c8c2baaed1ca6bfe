/*
 * Parses marked-up text into runs and compares their text, size, colour, strike and sprite,
 * including tags that are unclosed, unmatched or unknown.
 */
namespace Brimholt.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// With the base size 10 and tag scale 0.5 used by Parse, size=50% gives 5 and size=40 gives
    /// 20. Each closing tag returns to the enclosing size, and a stray one changes nothing.
    /// </summary>
    [Theory]
    [InlineData("a<size=50%>b<size=40>c</size>d</size>e", "a:10 b:5 c:20 d:5 e:10")]
    [InlineData("<size=60>a</size=60>b<size=40>c<size=/40>d", "a:30 b:10 c:20 d:10")]
    [InlineData("<blink>a</size></color>b<size=big>c<col", "a:10 b:10 c:10")]
    [InlineData("3 < 5", "3 < 5:10")]
    public void SizesNestAndNoTagIsEverShown(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', Parse(text).Select(run => $"{run.Text}:{run.Size}")));

    [Fact]
    public void ColourAndStrikeEndWithTheirTags()
    {
        var runs = Parse("<color=#FF0000FF><s>a</s></color>b<sprite=2>");

        Assert.Equal(
            [(new Color(1, 0, 0), true, null), (null, false, null), (null, false, 2)],
            runs.Select(run => (run.Color, run.Struck, run.SpriteIndex))
        );
    }

    private static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, size: 10, tagScale: 0.5f, runs);
        return runs;
    }
}
