/*
 * Holds a colour as four float channels and parses, multiplies and blends it. Nothing here clamps
 * a channel, so a product or WithAlpha can leave 0 to 1. TryParse builds its result through
 * FromRgb and WithAlpha, and MoveTowards through Lerp.
 */
using System.Globalization;

namespace Brimholt.Engine;

/// <summary>Channels run from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Red is bits 16 to 23 and the top eight bits are ignored: 0xFF8000 gives (1, 0.502, 0).
    /// </summary>
    public static Color FromRgb(uint rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Nine characters carry alpha in the lowest byte, which is shifted out before FromRgb:
        // "#ff000080" is red with alpha 128/255.
        color = text.Length == 7 ? FromRgb(bits) : FromRgb(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>In a straight line through all four channels.</summary>
    public static Color MoveTowards(Color from, Color to, float maxStep)
    {
        var gap = new Vector4(to.R - from.R, to.G - from.G, to.B - from.B, to.A - from.A).Length();
        // Equal colours with a step of zero take the first branch, so they never reach the
        // division.
        return gap <= maxStep ? to : Lerp(from, to, maxStep / gap);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => FormattableString.Invariant($"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}
