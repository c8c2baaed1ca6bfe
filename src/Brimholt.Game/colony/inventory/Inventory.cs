namespace Tamberlyn;

/// <summary>The items of a colonist, a building or the whole colony. Its capacity binds only transfers.</summary>
public partial class Inventory : Component, ISave
{
    private static readonly List<Inventory> inventory_list = [];

    /// <summary>0 or less is unlimited.</summary>
    [Saved]
    public int cargo_max = 100;

    [Saved]
    public InventoryData Data = new();

    /// <summary>What it holds in a new world.</summary>
    public List<ItemSet> starting_items = [];
    public int cargo_bonus;

    /// <param name="quantity">The change, not the new total.</param>
    public delegate void OnInventoryChangeDelegate(ItemData item, int quantity);

    public event OnInventoryChangeDelegate? OnInventoryChangeEvent;

    public SelectableDeprecated? Selectable { get; private set; }

    public static List<Inventory> GetAll() => inventory_list;

    public virtual void Create()
    {
        Data = new();
        Data.AddItem(starting_items);
    }

    public bool IsGlobal() => InventoryManager.Existing?.Global == this;

    /// <summary>A negative quantity removes, as far as there is any.</summary>
    public void AddItem(ItemData? item, int quantity)
    {
        if (item is null)
            return;
        Data.AddItem(item.id, quantity);
        OnInventoryChangeEvent?.Invoke(item, quantity);
    }

    public void AddItems(IEnumerable<ItemSet> sets)
    {
        foreach (var set in sets)
            AddItem(set.item, set.quantity);
    }

    /// <summary>Puts up to so many on the ground, as one stack.</summary>
    public void DropItem(ItemData item, Vector3 position, int quantity)
    {
        var dropped = Math.Min(quantity, CountItem(item));
        if (dropped <= 0)
            return;
        AddItem(item, -dropped);
        Item.Create(item, position, dropped);
    }

    public void Transfer(Storage storage) => Transfer(storage.Inventory);

    /// <summary>Moves as much as fits. Items that take no room never move.</summary>
    public void Transfer(Inventory target)
    {
        if (Data == target.Data || IsEmpty())
            return;
        var room = target.CountAvailableCargo();
        var moved = new List<ItemSet>();
        foreach (var held in GetItems())
        {
            var size = held.item.cargo_size;
            var quantity = size > 0 ? Math.Min(held.quantity, room / size) : 0;
            if (quantity <= 0)
                continue;
            target.AddItem(held.item, quantity);
            moved.Add(new(held.item, quantity));
            room -= quantity * size;
        }
        foreach (var gone in moved)
            AddItem(gone.item, -gone.quantity);
    }

    public int GetCargo() => Data.GetTotalCargo();

    public int GetCargoMax() => cargo_max > 0 ? Maths.AddSaturating(cargo_max, cargo_bonus) : int.MaxValue;

    public int CountAvailableCargo() => GetCargoMax() - GetCargo();

    public float GetCargoPercent() => (float)GetCargo() / GetCargoMax();

    public bool IsMax() => GetCargo() >= GetCargoMax();

    public void SetCargoBonus(int bonus) => cargo_bonus = bonus;

    protected override void OnCreated()
    {
        inventory_list.Add(this);
        Selectable = GetComponent<SelectableDeprecated>();
        if (!SaveManager.GameSaveExists())
            Create();
    }

    protected override void OnDestroyed() => inventory_list.Leave(this);
}
