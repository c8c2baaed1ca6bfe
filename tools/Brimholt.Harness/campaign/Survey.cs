namespace Brimholt.Harness;

/// <summary>What the scripted player reads off the running colony. Nothing here changes it.</summary>
public static class Survey
{
    public static List<Colonist> Colonists => Colonist.GetAll();

    /// <summary>Everything placed, built or not; the ghost is left out.</summary>
    public static IEnumerable<Construction> Constructions =>
        Construction.BuildingList.Where(piece => piece.Placed && !piece.Owner.IsDoomed);

    public static ConstructionData Definition(string id) =>
        ConstructionData.Get(id) ?? throw new KeyNotFoundException($"There is no construction \"{id}\".");

    public static Structure? StructureAt(Vector2Int cell) =>
        World.Instance.Structures.GetTile(cell)?.GetComponent<Structure>();

    public static Gatherable? NodeAt(Vector2Int cell) => StructureAt(cell)?.GetComponent<Gatherable>();

    public static bool HasFloor(Vector2Int cell) => World.Instance.Floors.GetTile(cell) is not null;

    public static Vector2Int CellOf(Component placed) => placed.Require<GameTile>().GetLowerLeftCell();

    public static bool IsUnlocked(CraftData definition) => LockManager.GetLockedReason(definition) is null;

    public static bool IsDue(Tutorial step) => TutorialManager.Instance.IsActive(step);

    public static bool IsDone(Tutorial step) => TutorialManager.Instance.IsComplete(step);

    public static int Stock(ItemData item) => InventoryManager.Instance.Global.CountItem(item);

    /// <summary>The stock, less what the unpaid plans will take.</summary>
    public static int Spare(ItemData item) =>
        Stock(item)
        - Constructions
            .Where(plan => !plan.HasPaidCost())
            .Sum(plan => plan.data.GetCraftCost().items.GetValueOrDefault(item));

    /// <summary>What is marked for gathering or on its way to the stockpile.</summary>
    public static int Incoming(ItemData item) =>
        LiveMarks().Where(node => node.item == item).Sum(node => node.value)
        + Colonists.Sum(colonist => colonist.Inventory.CountItem(item));

    public static bool CanAfford(ConstructionData definition, int copies = 1) =>
        definition.GetItemCraftCost().TrueForAll(line => Spare(line.item) >= line.quantity * copies);

    /// <summary>None when nobody can get at any of them, as when a later room has walled off their tunnel.</summary>
    private static List<Gatherable> LiveMarks()
    {
        var marked = Gatherable.GetAll().FindAll(node => node.IsMarkedForGather);
        return marked.Exists(node => node.Interactable.IsReachableByColony()) ? marked : [];
    }
}
