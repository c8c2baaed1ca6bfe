using System.Globalization;

namespace Brimholt.Engine;

/// <summary>
/// What the numbers of a saved member, and of its lists and tables, may be. The writer refuses what the reader
/// would take for damage, so both ask the same rule.
/// </summary>
/// <param name="MayBeInfinite">Infinities are allowed whatever the bounds.</param>
internal readonly record struct NumberRule(bool MayBeInfinite, double Min, double Max)
{
    /// <summary>For a value that carries no rule of its own, as one kept under a key.</summary>
    public static readonly NumberRule Any = new(true, double.NegativeInfinity, double.PositiveInfinity);

    public static NumberRule Of(SavedAttribute saved) => new(saved.MayBeInfinite, saved.Min, saved.Max);

    /// <summary>Never NaN.</summary>
    public bool Allows(double number) =>
        double.IsInfinity(number) ? MayBeInfinite : number >= Min && number <= Max;

    /// <param name="kind">Such as "a whole number".</param>
    /// <param name="least">The least that the type itself can hold.</param>
    /// <param name="most">The most that the type itself can hold.</param>
    public string Describe(
        string kind,
        double least = double.NegativeInfinity,
        double most = double.PositiveInfinity
    )
    {
        var (from, to) = (Math.Max(Min, least), Math.Min(Max, most));
        var range = (double.IsFinite(from), double.IsFinite(to)) switch
        {
            (true, true) => $"{kind} from {Text(from)} to {Text(to)}",
            (true, false) => $"{kind} of at least {Text(from)}",
            (false, true) => $"{kind} of at most {Text(to)}",
            _ => kind,
        };
        return MayBeInfinite ? $"{range}, or \"Infinity\" or \"-Infinity\"" : range;
    }

    /// <summary>A float's own limits as a float writes them.</summary>
    private static string Text(double number) =>
        Math.Abs(number) < 1e15
            ? number.ToString("R", CultureInfo.InvariantCulture)
            : ((float)number).ToString("R", CultureInfo.InvariantCulture);
}
