/*
 * Loads a typeface from the fonts folder beside the program and turns Skia's figures at one fixed
 * size into ems, which callers multiply by their own text size. Advances are measured on first use
 * and kept for each character.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimholt.Engine;

/// <summary>
/// A typeface's measures, in ems. They are unhinted, so text wraps the same at every window size and with
/// no window at all.
/// </summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private readonly SKFont _font;
    private readonly ConcurrentDictionary<char, float> _advances = [];

    private Font(string fileName)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", fileName);
        Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        _font = new SKFont(Typeface, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        // Skia's y axis points down, which makes its ascent negative; the sign is turned to give a
        // height.
        Ascent = -_font.Metrics.Ascent / MeasuringSize;
        Descent = _font.Metrics.Descent / MeasuringSize;
        CapHeight = _font.Metrics.CapHeight / MeasuringSize;
    }

    public static Font Regular => field ??= new("OpenSans-SemiBold.ttf");
    public static Font Bold => field ??= new("OpenSans-Bold.ttf");

    public SKTypeface Typeface { get; }
    public float Ascent { get; }
    public float Descent { get; }
    public float CapHeight { get; }

    public float Advance(char letter) =>
        _advances.GetOrAdd(
            letter,
            static (letter, font) => font.MeasureText([letter]) / MeasuringSize,
            _font
        );

    /// <summary>
    /// Adds up single advances without kerning, so the widths of a text's pieces sum to that of the
    /// whole, but for rounding. Empty text gives 0.
    /// </summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
            width += Advance(letter);
        return width;
    }
}
