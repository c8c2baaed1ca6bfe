/*
 * Turns values into display text and text back into numbers. The markup methods wrap their input
 * in a tag and return a new string, so calls can be nested, the last one applied being outermost.
 * Resize and the two parsers use the invariant culture, while the signed forms follow the current
 * one. Nothing is kept between calls.
 */
using System.Globalization;

public static partial class Extensions
{
    /// <summary>
    /// Channels must lie from 0 to 1, since a larger one would need more than two hex digits.
    /// Fractions are cut off: 0.5 gives 127, written 7F.
    /// </summary>
    public static string Recolor(this string text, Color color) =>
        $"<color=#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}{(int)(color.A * 255):X2}>{text}</color>";

    /// <summary>
    /// A multiplier of 1.5 gives 150%. The invariant format keeps the decimal mark a point inside
    /// the tag.
    /// </summary>
    public static string Resize(this string text, float multiplier) =>
        FormattableString.Invariant($"<size={multiplier * 100:G7}%>{text}</size>");

    /// <summary>With no-break spaces, so that it wraps as a whole.</summary>
    public static string Unbroken(this string text) => text.Replace(' ', RichText.NoBreakSpace);

    public static string StrikeThrough(this string text) => $"<s>{text}</s>";

    /// <summary>
    /// Zero gets no sign.
    /// </summary>
    public static string ToSignedString(this int value) => value > 0 ? $"+{value}" : $"{value}";

    public static string ToSignedString(this float value) => value > 0 ? $"+{value:G7}" : $"{value:G7}";

    /// <summary>
    /// The teens are tested before the last digit, so 111 gives 111th but 121 gives 121st.
    /// </summary>
    public static string ToOrdinal(this int num) =>
        (num, num % 100, num % 10) switch
        {
            (<= 0, _, _) => $"{num}",
            (_, 11 or 12 or 13, _) => $"{num}th",
            (_, _, 1) => $"{num}st",
            (_, _, 2) => $"{num}nd",
            (_, _, 3) => $"{num}rd",
            _ => $"{num}th",
        };

    /// <summary>
    /// The last line gets its line breaks too, so the result ends in at least one unless there are
    /// no lines.
    /// </summary>
    public static string ConcatWithNewLines(this IEnumerable<string> lines, int extraLinesBetween = 0) =>
        string.Concat(lines.Select(line => line + new string('\n', 1 + extraLinesBetween)));

    public static string ToStringLong<T>(this IList<T> list) =>
        $"{list}\n{string.Concat(list.Select(item => $"{item}\n "))}";

    public static string ToStringLong<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        $"{dictionary}\n{dictionary.Select(pair => $"Key: {pair.Key}, Value: {pair.Value}").ConcatWithNewLines()}";

    /// <summary>The same in every run, unlike the runtime's.</summary>
    public static int GetStableHashCode(this string text) =>
        text.Aggregate(23, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>
    /// Null, malformed and overflowing text all give errVal. Spaces around the number and a leading
    /// sign are accepted, thousands separators are not.
    /// </summary>
    public static int ToInt(this string? value, int errVal) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : errVal;

    public static long ToLong(this string? value, long errVal) =>
        long.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : errVal;

    /// <summary>By the calendar reading, whatever its time zone.</summary>
    public static long UnixTimestamp(this DateTime dateTime) =>
        (long)(dateTime - DateTime.UnixEpoch).TotalSeconds;
}
