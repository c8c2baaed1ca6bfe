using System.Globalization;

namespace Brimholt.Engine;

/// <summary>A stretch of text in one style, or one inline icon.</summary>
public readonly record struct TextRun(
    ReadOnlyMemory<char> Text,
    float Size,
    Color? Color,
    bool Struck,
    int? SpriteIndex = null
);

/// <summary>
/// Reads the tags in a text: color=#rrggbbaa, size=N, size=N%, s and sprite=N. A tag that is unknown,
/// malformed or cut short is dropped, so that none is ever shown.
/// </summary>
public static class RichText
{
    /// <summary>A space that is no place to break a line, so that what it joins wraps as a whole.</summary>
    public const char NoBreakSpace = '\u00A0';

    public static string Strip(string text)
    {
        var runs = new List<TextRun>();
        Parse(text, 1, 1, runs);
        return string.Concat(runs.Select(run => run.Text));
    }

    /// <param name="tagScale">Units for each point of an absolute size.</param>
    public static void Parse(string text, float size, float tagScale, List<TextRun> runs)
    {
        var style = new TextRun(default, size, null, false);
        var (sizes, colors) = (new Stack<float>(), new Stack<Color?>());
        for (var at = 0; at < text.Length; )
        {
            var open = NextTag(text, at);
            if (open > at)
                runs.Add(style with { Text = text.AsMemory(at..open) });
            var close = text.IndexOf('>', open);
            if (close < 0)
                return;
            Apply(text.AsSpan((open + 1)..close));
            at = close + 1;
        }

        void Apply(ReadOnlySpan<char> tag)
        {
            var value = tag[(tag.IndexOf('=') + 1)..];
            if (tag.StartsWith("/size") || tag.StartsWith("size=/"))
            {
                style = style with { Size = sizes.TryPop(out var outer) ? outer : size };
            }
            else if (
                tag.StartsWith("size=")
                && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
            )
            {
                sizes.Push(style.Size);
                style = style with { Size = value.EndsWith('%') ? size * number / 100 : number * tagScale };
            }
            else if (tag.StartsWith("color=") && Color.TryParse(value, out var color))
            {
                colors.Push(style.Color);
                style = style with { Color = color };
            }
            else if (tag is "/color")
            {
                style = style with { Color = colors.TryPop(out var outer) ? outer : null };
            }
            else if (tag is "s" or "/s")
            {
                style = style with { Struck = tag is "s" };
            }
            else if (
                tag.StartsWith("sprite=") && byte.TryParse(value, CultureInfo.InvariantCulture, out var index)
            )
            {
                runs.Add(style with { SpriteIndex = index });
            }
        }
    }

    /// <summary>A bracket before anything but a letter or a slash is plain text, as in "3 &lt; 5".</summary>
    private static int NextTag(string text, int from)
    {
        for (var at = text.IndexOf('<', from); at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (at + 1 == text.Length || text[at + 1] == '/' || char.IsAsciiLetter(text[at + 1]))
                return at;
        }
        return text.Length;
    }
}
