/*
 * Registers storage buildings in a static list and finds the nearest one that fits a caller's
 * need. Each storage settles on its inventory when it is created: the one on its own object, or
 * else the colony's shared stock. Capacity checks go to that inventory, so storages that share the
 * stock become full, and open again, together.
 */
namespace Tamberlyn;

/// <summary>A building that colonists haul items to.</summary>
public sealed class Storage : Component
{
    private static readonly List<Storage> storage_list = [];

    private Construction? construction;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Interactable Interactable { get; private set; } = null!;

    /// <summary>Its own, or else the colony's stock.</summary>
    public Inventory Inventory { get; private set; } = null!;

    public static List<Storage> GetAll() => storage_list;

    public static Storage? GetNearest(Vector3 pos, float range) => storage_list.Nearest(pos, range);

    /// <summary>
    /// Tests only which inventory is used, so a full or unfinished storage can be returned;
    /// GetNearestActive filters those out.
    /// </summary>
    public static Storage? GetNearestGlobal(Vector3 pos, float range) =>
        storage_list.Nearest(pos, range, static storage => storage.Inventory.IsGlobal());

    /// <param name="carrier">Storages that it has no way to are passed over.</param>
    public static Storage? GetNearestActive(Vector3 pos, float range, Character? carrier = null) =>
        storage_list.Nearest(
            pos,
            range,
            carrier,
            static (storage, carrier) => storage.IsActive() && storage.Interactable.IsOpenTo(carrier)
        );

    public bool IsMax() => Inventory.IsMax();

    /// <summary>
    /// Without a Construction the left side is null, and null != false is true, so such a storage
    /// counts as built.
    /// </summary>
    public bool IsActive() => construction?.IsCompleted() != false && !IsMax();

    protected override void OnCreated()
    {
        storage_list.Add(this);
        (Selectable, Interactable, construction) = (
            Require<SelectableDeprecated>(),
            Require<Interactable>(),
            GetComponent<Construction>()
        );
        // InventoryManager is reached only when the object has no inventory of its own.
        Inventory = GetComponent<Inventory>() ?? InventoryManager.Instance.Global;
    }

    protected override void OnDestroyed() => storage_list.Leave(this);
}
