using System.Globalization;

namespace Brimholt.Engine;

/// <summary>
/// A number that a content file may give no lower than <paramref name="floor"/>: 0 for an amount or a duration,
/// where 0 may mean none or at once and a negative means nothing, or a floor that play can stand for a pace.
/// </summary>
public sealed class AtLeastAttribute(double floor) : LimitAttribute
{
    public double Floor { get; } = floor;

    public override bool Allows(double value) => value >= Floor;

    public override string Rule => $"at least {Floor.ToString(CultureInfo.InvariantCulture)}";
}
