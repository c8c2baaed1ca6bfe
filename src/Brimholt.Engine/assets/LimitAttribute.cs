namespace Brimholt.Engine;

/// <summary>
/// A bound on a number that a content file gives. On a list it holds for each number in it. The value the code
/// starts it with is not checked.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class LimitAttribute : Attribute
{
    public abstract bool Allows(double value);

    /// <summary>What a fault says the value must be, as in "above 0".</summary>
    public abstract string Rule { get; }
}
