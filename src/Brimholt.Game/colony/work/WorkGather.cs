/// <summary>Sends colonists to the marked resource nodes, in the order they were marked.</summary>
public sealed class WorkGather : WorkBasic
{
    public ActionBasic action_gather = null!;

    public override WorkType GetWorkType() => WorkType.ColonistOriented;

    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        colonist is null
            ? null
            : GatherManager.Instance.GetNextGatherableForColonist(pos, colonist)?.Interactable;

    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        target?.Gatherable?.CanHarvest(colonist.Character) == true;

    public override void StartWork(Colonist colonist)
    {
        var (load, pos) = (colonist.Inventory, colonist.Transform.Position);
        // Full hands and no storage to reach would keep her from gathering for good: she puts the load down here.
        if (load.IsMax() && Storage.GetNearestActive(pos, float.PositiveInfinity, colonist.Character) is null)
            load.GetItems().ForEach(held => load.DropItem(held.item, pos, held.quantity));
        if (FindBestTarget(pos, colonist) is { } node)
            colonist.AutoOrder(action_gather, node);
    }
}
