namespace Brimholt.Engine;

/// <summary>
/// A number that a content file may only give above <paramref name="limit"/>, such as what something is divided
/// by. The value the code starts it with is not checked.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AboveAttribute(double limit) : Attribute
{
    public double Limit { get; } = limit;
}
