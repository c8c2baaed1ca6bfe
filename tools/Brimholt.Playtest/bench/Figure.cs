namespace Brimholt.Playtest;

/// <summary>A measurement and, where it has one, its target. It prints as a row of the table.</summary>
internal sealed record Figure(string Name, double Value, double? AtMost = null, double? AtLeast = null)
{
    public override string ToString()
    {
        var target =
            AtMost is not null ? $"at most {AtMost}"
            : AtLeast is not null ? $"at least {AtLeast}"
            : "";
        var verdict = Value > AtMost || Value < AtLeast ? "MISSED" : "";
        return $"{Name, -24}{Value, 12:0.##}   {target, -16}{verdict}".TrimEnd();
    }
}
