namespace Brimholt.Engine;

/// <summary>
/// Makes a field or property, of any visibility, part of its type's record in a save file. Nothing else is
/// written. Objects, components and assets are stored by reference and all else by value.
/// </summary>
/// <param name="name">The name in the file, when it is not the member's.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;

    /// <summary>
    /// Whether infinity is a value that it may hold, as for a limit that is not set. Otherwise a number in it, or
    /// in its lists and tables, that is not finite is never written, and is damage in a file that is read.
    /// </summary>
    public bool MayBeInfinite { get; set; }

    /// <summary>
    /// The least that a number in it, or in its lists and tables, may be: the least that play ever makes of it, or
    /// where the game's own arithmetic on it would break. Anything less is never written and is damage in a file that
    /// is read, so a count that play takes from stops there.
    /// </summary>
    public double Min { get; set; } = double.NegativeInfinity;

    /// <summary>The most, as for <see cref="Min"/>.</summary>
    public double Max { get; set; } = double.PositiveInfinity;
}
