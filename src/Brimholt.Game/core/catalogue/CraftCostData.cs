namespace Tamberlyn;

/// <summary>A definition's cost, summed and scaled.</summary>
public sealed class CraftCostData
{
    public readonly Dictionary<ItemData, int> items = [];
    public readonly Dictionary<GroupData, int> fillers = [];
    public readonly Dictionary<CraftData, int> requirements = [];
}
