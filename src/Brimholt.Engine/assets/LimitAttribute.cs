using System.Globalization;

namespace Brimholt.Engine;

/// <summary>
/// A bound on a number that a content file gives. On a list it holds for each number in it. The value the code
/// starts it with is not checked.
/// </summary>
/// <param name="bound">The number that the rule names.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class LimitAttribute(double bound) : Attribute
{
    public double Bound { get; } = bound;

    /// <summary>What a fault says the value must be, as in "above 0".</summary>
    public string Rule => $"{Relation} {Bound.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Such as "above".</summary>
    protected abstract string Relation { get; }

    /// <summary>
    /// Compared in the number's own precision, so that a bound takes the value it names: 0.01 in a float is a
    /// little less than 0.01 in a double. NaN is never allowed.
    /// </summary>
    public bool Allows(IConvertible number) =>
        !IsNaN(number)
        && Allows(
            number is float single
                ? single.CompareTo((float)Bound)
                : number.ToDouble(CultureInfo.InvariantCulture).CompareTo(Bound)
        );

    /// <param name="comparison">Below 0 when the number is less than the bound, 0 when equal, above 0 when greater.</param>
    protected abstract bool Allows(int comparison);

    private static bool IsNaN(IConvertible number) => number is float.NaN or double.NaN;
}
