namespace Tamberlyn;

/// <summary>An amount of any items of one category.</summary>
public sealed class GroupSet
{
    public GroupData group = null!;

    [AtLeast(0)]
    public int quantity;
}
