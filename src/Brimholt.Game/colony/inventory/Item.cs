/*
 * Keeps a ground stack in two places: the live object in the scene and a record in SaveData,
 * joined by the unique id. Create makes both, while Spawn makes only the object from an existing
 * record. Kill removes both, whereas plain destruction takes only the object off the list and
 * leaves the record alone. Live stacks are found through the static list.
 */
namespace Tamberlyn;

/// <summary>A stack of one item that lies on the ground. Stacks never merge.</summary>
public sealed class Item : TLObject, ISave
{
    public const string ITEM_DROP_PREFAB_PATH = "Prefabs/Items/ItemDrop";

    private static readonly List<Item> item_list = [];

    private UniqueID uid = null!;

    [Saved]
    public ItemData data = null!;

    [Saved(Min = 0)]
    public int quantity = 1;

    public static Template ItemDropPrefab =>
        Content.Load<Template>(ITEM_DROP_PREFAB_PATH)
        ?? throw new KeyNotFoundException($"The content has no template at \"{ITEM_DROP_PREFAB_PATH}\".");

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Interactable Interactable { get; private set; } = null!;
    /// <summary>
    /// Looked up by id at each call, so it is usable only after Instantiate has set the id.
    /// </summary>
    public SaveItemData SData => SaveData.Get().GetItem(uid.uid);

    public static new List<Item> GetAll() => item_list;

    public static new Item? GetNearest(Vector3 pos, float range) => item_list.Nearest(pos, range);

    public static Item Create(ItemData data, Vector3 position, int quantity = 1)
    {
        var stack = Instantiate(UniqueID.GenerateUniqueID(11, 17), data, position, quantity);
        // The record must be fetched after Instantiate, because SData reads the id given there.
        var record = stack.SData;
        (record.id, record.scene, record.pos) = (data.id, SceneNav.GetCurrentScene(), position);
        (record.quantity, record.spawned) = (quantity, true);
        return stack;
    }

    /// <summary>Brings back a stack of the whole-object record, if it belongs to this scene.</summary>
    public static Item? Spawn(string uid, SaveItemData data) =>
        ItemData.Get(data.id) is { } item && data.scene == SceneNav.GetCurrentScene()
            ? Instantiate(uid, item, data.pos, data.quantity)
            : null;

    public override void Kill()
    {
        // Without this the record would outlive the stack, and Spawn could bring it back.
        SaveData.Get().RemoveItem(uid.uid);
        // Leaves the list at once, so GetNearest cannot return a killed stack before OnDestroyed
        // runs.
        item_list.Remove(this);
        base.Kill();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        item_list.Add(this);
        (Selectable, Interactable, uid) = (
            Require<SelectableDeprecated>(),
            Require<Interactable>(),
            Require<UniqueID>()
        );
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        item_list.Leave(this);
    }

    private static Item Instantiate(string uid, ItemData data, Vector3 position, int quantity)
    {
        // OnCreated has to have run by the time this returns, since uid is set there and used
        // below.
        var stack = ItemDropPrefab.Instantiate(position, Quaternion.Identity).Require<Item>();
        (stack.data, stack.quantity) = (data, quantity);
        // Replaces the prefab's id with the stack's own, which ties it to its save record.
        stack.uid.SetUID(uid);
        return stack;
    }
}
