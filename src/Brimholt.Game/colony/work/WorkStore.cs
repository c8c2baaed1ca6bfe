/// <summary>Sends a colonist who carries enough to the nearest storage.</summary>
public sealed class WorkStore : WorkBasic
{
    /// <summary>A fraction of the colonist's capacity.</summary>
    public float StoreAtPercent = 0.01f;
    public float storage_dist = 200;
    public ActionBasic StorageAction = null!;

    /// <summary>Whether only the items of <see cref="AllowList"/> count as a reason to go.</summary>
    public bool UseAllowList;
    public List<GroupData> AllowList = [];

    public override WorkType GetWorkType() => WorkType.ColonistOriented;

    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        Storage.GetNearestActive(pos, storage_dist, colonist?.Character)?.Interactable;

    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        target is not null
        && target.actions.Contains(StorageAction)
        && HasEnoughItems(colonist)
        && target.OnMovableTile();

    public override void StartWork(Colonist colonist) => OrderOnTarget(colonist, StorageAction);

    public bool HasEnoughItems(Colonist colonist)
    {
        var carried = 0;
        foreach (var (id, quantity) in colonist.Inventory.Data.items)
        {
            if (ItemData.Get(id) is { } item && (!UseAllowList || AllowList.Exists(item.HasGroup)))
                carried = Maths.AddSaturating(carried, quantity);
        }
        return (float)carried / colonist.Inventory.GetCargoMax() >= StoreAtPercent;
    }
}
