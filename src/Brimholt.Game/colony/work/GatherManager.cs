/// <summary>The resource nodes that the player has marked.</summary>
public sealed class GatherManager : SceneSingleton<GatherManager>, IAfterRestore
{
    /// <summary>A node whose mark is cancelled stays, with no worker allowed on it.</summary>
    [Saved]
    public HashSet<Gatherable> GatherOrders = [];

    /// <summary>The node in the cell, if it yields something of the group and is not marked yet.</summary>
    public static Gatherable? GetGatherable(Vector2Int pos, GroupData harvestGroup) =>
        World.Instance.Structures.GetTile(pos)?.GetComponent<Structure>()?.GetComponent<Gatherable>()
            is { IsMarkedForGather: false } node
        && node.item?.groups.Contains(harvestGroup) == true
            ? node
            : null;

    public static bool CanGather(Vector2Int pos, GroupData harvestGroup) =>
        GetGatherable(pos, harvestGroup) is not null;

    public void TryMarkHarvest(Vector2Int pos, GroupData harvestGroup) =>
        GetGatherable(pos, harvestGroup)?.MarkForGather(harvestGroup);

    public void AddGatherOrder(Gatherable node)
    {
        if (node.Workable is not null && GatherOrders.Add(node))
            node.OnDestroyDelegate += () => GatherOrders.Remove(node);
    }

    /// <summary>The first order that the colonist can take, not the nearest.</summary>
    public Gatherable? GetNextGatherableForColonist(Vector3 pos, Colonist colonist)
    {
        foreach (var node in GatherOrders)
        {
            if (
                node.IsAlive()
                && node.Workable!.CanBeAssigned()
                && node.SuitsSkillOf(colonist)
                && node.Interactable.IsReachableBy(colonist.Character)
            )
                return node;
        }
        return null;
    }

    void IAfterRestore.OnRestored()
    {
        var restored = GatherOrders;
        GatherOrders = [];
        foreach (var node in restored.Where(Liveness.IsAlive))
            AddGatherOrder(node);
    }
}
