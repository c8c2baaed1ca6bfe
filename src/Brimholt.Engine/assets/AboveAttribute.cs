using System.Globalization;

namespace Brimholt.Engine;

/// <summary>A number that a content file may only give above <paramref name="limit"/>, such as what something is divided by.</summary>
public sealed class AboveAttribute(double limit) : LimitAttribute
{
    public double Limit { get; } = limit;

    public override bool Allows(double value) => value > Limit;

    public override string Rule => $"above {Limit.ToString(CultureInfo.InvariantCulture)}";
}
