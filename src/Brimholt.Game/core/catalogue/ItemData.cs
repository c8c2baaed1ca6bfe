namespace Tamberlyn;

/// <summary>Something that can lie in an inventory.</summary>
public class ItemData : CraftData
{
    private static List<ItemData> ilist = [];

    static ItemData() => ProcessState.OnReset(() => ilist = []);

    /// <summary>The highest is taken first from its category.</summary>
    public int priority;

    [AtLeast(0)]
    public int cargo_size = 1;

    [AtLeast(0)]
    public int trade_cost = 1;

    public virtual ItemType Type => ItemType.Default;

    public static new void Load(string folder) => ilist = LoadSorted<ItemData>(folder);

    public static new List<ItemData> GetAll() => ilist;

    public static new ItemData? Get(string? id) => ilist.WithId(id);

    /// <summary>How many fit in that much cargo.</summary>
    public int GetQuantity(int cargo) => cargo / Math.Max(cargo_size, 1);

    protected static T? OfKind<T>(string? id)
        where T : ItemData => ilist.OfType<T>().FirstOrDefault(item => item.id == id);
}
