namespace Brimholt.Engine;

/// <summary>
/// A number that a content file may give no lower than <paramref name="floor"/>: 0 for an amount or a duration,
/// where 0 may mean none or at once and a negative means nothing, or a floor that play can stand for a pace.
/// </summary>
public sealed class AtLeastAttribute(double floor) : LimitAttribute(floor)
{
    protected override string Relation => "at least";

    protected override bool Allows(int comparison) => comparison >= 0;
}
