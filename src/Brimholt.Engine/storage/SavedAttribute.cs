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
}
