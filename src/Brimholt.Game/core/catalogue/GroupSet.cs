namespace Tamberlyn;

/// <summary>An amount of any items of one category.</summary>
public sealed class GroupSet
{
    public GroupData group = null!;
    public int quantity;
}
