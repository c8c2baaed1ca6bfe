namespace Tamberlyn;

/// <summary>A crafting building: it turns the colony's stock into its selected product, batch after batch.</summary>
public sealed class Factory : Component, ISave
{
    private const string ProgressTag = "progress";
    private const string SelectionTag = "selection";
    private const float ShortestDuration = 0.01f;

    /// <summary>How far from its door, at most, a made object appears.</summary>
    private const float SpawnScatter = 5;

    private static readonly List<Factory> factory_list = [];

    private UniqueID? uid;

    [Saved]
    private CraftData? selected_item;

    /// <summary>Game hours of work.</summary>
    [Saved(Min = 0)]
    private float progress;

    public float worker_work_speed = 1;

    /// <summary>Progress per game hour that it makes with no worker.</summary>
    public float auto_work_speed;

    /// <summary>The size of a batch, which multiplies the cost too.</summary>
    public int item_quantity = 1;
    public CraftData? default_item;

    /// <summary>The recipes, from worst to best.</summary>
    public List<CraftData> items = [];
    public ActionFXData? ActionFXData;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Interactable Interactable { get; private set; } = null!;
    public Workable Workable { get; private set; } = null!;
    public Construction? Construction { get; private set; }

    /// <summary>Where made items wait to be carried off.</summary>
    public Inventory? Inventory { get; private set; }

    private static Inventory Stock => InventoryManager.Instance.Global;

    public static List<Factory> GetAll() => factory_list;

    public static Factory? GetNearestUnassignedMovable(Vector3 pos, float range) =>
        factory_list.Nearest(
            pos,
            range,
            static factory =>
                factory.Workable.CanBeAssigned()
                && factory.CanProduce()
                && factory.Interactable.IsReachableByColony()
        );

    public bool IsValid() => Construction?.IsCompleted() != false;

    /// <summary>Stricter than <see cref="Liveness.IsAlive"/>: false while it is hidden.</summary>
    public bool IsAlive() => Owner.IsAlive() && Owner.ActiveSelf;

    /// <summary>No population limit holds a crafting building back.</summary>
    public bool IsPopCap() => false;

    public bool CanProduceItem(CraftData? item) =>
        item is not null
        && Stock.HasCraftCost(item, item_quantity)
        && item.HasRequirements()
        && item.RecipieEnabled();

    public bool CanProduce()
    {
        if (!IsValid())
            return false;
        foreach (var recipe in items)
        {
            if (CanProduceItem(recipe))
                return true;
        }
        return false;
    }

    public bool ColonistCanProduceItem(CraftData item, Colonist? colonist) =>
        CanProduceItem(item) && LockManager.HasLevelRequirement(item, colonist);

    public bool ColonistHasAnyLevelRequirement(Colonist? colonist)
    {
        foreach (var recipe in items)
        {
            if (LockManager.HasLevelRequirement(recipe, colonist))
                return true;
        }
        return false;
    }

    public CraftData? GetSelected() => selected_item;

    /// <summary>Begins the best recipe that the colonist can make now, if there is one.</summary>
    public void SmartSelect(Colonist? forColonist)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (!ColonistCanProduceItem(items[i], forColonist))
                continue;
            SelectItem(items[i]);
            return;
        }
    }

    public void SelectItem(CraftData? item)
    {
        Select(item);
        SetProgress(0);
    }

    public void UnselectItem() => SelectItem(null);

    public float GetProgress() => progress;

    public float GetProgressMax() => selected_item?.craft_duration ?? 0;

    public bool ReadyToComplete() => selected_item is not null && progress >= selected_item.craft_duration;

    public void SetProgress(float value)
    {
        progress = value;
        uid?.SetFloat(ProgressTag, value);
    }

    /// <param name="speed">Game hours of work per second.</param>
    public void AddWorkerProgress(float speed)
    {
        if (CanProduce())
            SetProgress(progress + worker_work_speed * speed * Time.Delta);
    }

    /// <summary>Items per second.</summary>
    public float GetProductionSpeed(float work_speed) =>
        selected_item is null
            ? 0
            : worker_work_speed
                * work_speed
                * item_quantity
                / MathF.Max(selected_item.craft_duration, ShortestDuration);

    /// <summary>A batch whose ingredients have been spent elsewhere waits for them.</summary>
    public void CompleteWork()
    {
        if (selected_item is not { } recipe || !Stock.HasCraftCost(recipe, item_quantity))
            return;
        SetProgress(0);
        Stock.PayCraftCost(recipe, item_quantity);
        if (recipe is ItemData product)
            (Inventory ?? Stock).AddItem(product, item_quantity);
        else if (recipe is CraftGroupData or ColonistData or NPCData)
            Release(recipe);
    }

    public Vector3 GetSpawnPos()
    {
        var distance = Rng.Range(0, SpawnScatter);
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var door = Transform.Position - Transform.Forward * (Interactable.MIN_DISTANCE_TO_INTERACT + 1);
        return door + new Vector3(cos, sin, 0) * distance;
    }

    public Quaternion GetSpawnRot() => Quaternion.Identity;

    protected override void OnCreated()
    {
        factory_list.Add(this);
        (Selectable, Interactable, Workable) = (
            Require<SelectableDeprecated>(),
            Require<Interactable>(),
            Require<Workable>()
        );
        (Construction, Inventory, uid) = (
            GetComponent<Construction>(),
            GetComponent<Inventory>(),
            GetComponent<UniqueID>()
        );
    }

    protected override void OnStarted()
    {
        var remembered =
            uid?.HasString(SelectionTag) == true ? CraftData.Get(uid.GetString(SelectionTag)) : null;
        Select(selected_item ?? remembered ?? default_item);
        if (uid?.HasFloat(ProgressTag) == true)
            progress = uid.GetFloat(ProgressTag);
    }

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        var hasWork = selected_item is not null && (auto_work_speed != 0 || ReadyToComplete());
        if (!hasWork || game.IsPaused() || !CanProduce())
            return;
        SetProgress(progress + auto_work_speed * game.GetGameHoursThisFrame());
        if (ReadyToComplete())
            CompleteWork();
    }

    protected override void OnDestroyed() => factory_list.Leave(this);

    /// <summary>At the building's depth. Walking never changes depth, so one made off it would stay out of reach.</summary>
    private void Release(CraftData recipe) =>
        TLObject.Create(recipe, GetSpawnPos() with { Z = Transform.Position.Z }, GetSpawnRot());

    private void Select(CraftData? item)
    {
        selected_item = item;
        uid?.SetString(SelectionTag, item?.id ?? "");
    }
}
