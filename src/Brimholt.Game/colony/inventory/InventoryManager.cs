/// <summary>Holds the colony's stock. It stands before the <see cref="Inventory"/> on its object.</summary>
public sealed class InventoryManager : SceneSingleton<InventoryManager>
{
    public Inventory Global => field ??= Require<Inventory>();

    protected override void OnCreated()
    {
        base.OnCreated();
        Global.starting_items = [.. GameData.Get().GlobalStartingItems];
    }
}
