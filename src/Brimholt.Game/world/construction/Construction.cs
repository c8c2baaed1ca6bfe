/*
 * Holds one construction's state and moves it from ghost to unpaid site, paid site, built, and
 * finally removed. OnCreated finds the components and hooks the events, so that placing through
 * Buildable leads to OnPlaced; OnStarted then sets up the label and the marker. PayBuildCost has
 * to succeed before AddProgress counts any work, and FinishProgress closes the job. SaveData
 * records the stage, while _removed blocks paying, upgrading and refunding once the object is on
 * its way out.
 */
namespace Tamberlyn;

/// <summary>Anything the player builds, from its ghost through payment and work to being upgraded or taken down.</summary>
public sealed partial class Construction : TLObject, ISave
{
    public const float DESTRUCT_SPEED_MULTIPLIER = 3;
    /// <summary>
    /// Applied to each item and rounded up: 1 returns the full quantity, while 0.5 would return 2
    /// of 3.
    /// </summary>
    public const float DESTRUCT_REFUND_MULTIPLIER = 1;

    /// <summary>World units between the cell above the footprint and the cost label.</summary>
    private const float CostIndicatorGap = 0.4f;

    /// <summary>
    /// This and _gameTile are filled in OnCreated and must not be used before it.
    /// </summary>
    private Buildable buildable = null!;
    private GameTile _gameTile = null!;
    private DeconstructMarker? _deconstructMarker;
    /// <summary>
    /// Stays null if there is no prefab or if the construction was placed before OnStarted.
    /// </summary>
    private SceneObject? _costIndicator;

    /// <summary>It lingers to the end of the frame, and must not be refunded twice in that time.</summary>
    private bool _removed;

    [Saved]
    public ConstructionData data = null!;

    [Saved]
    public SaveConstructionData SaveData = new();

    [Saved]
    public Template? CostIndicatorPrefab;

    /// <summary>
    /// Saved as a bare field; OnStarted passes it through SetDeconstruction so that the marker
    /// shows again after loading.
    /// </summary>
    [Saved]
    private bool _markedForDestruction;

    /// <summary>
    /// Raised last in FinishProgress, so handlers find the construction already completed.
    /// </summary>
    public event Action? OnConstruct;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Interactable Interactable { get; private set; } = null!;
    public Destructible? Destructible { get; private set; }
    public ConstructionModel? ConstructionModel { get; set; }

    /// <summary>
    /// The value is stored before the two updates because both read it back. They act only on true,
    /// so setting it to false neither restores the label nor takes off the save component.
    /// </summary>
    [Saved]
    public bool Placed
    {
        get;
        set
        {
            field = value;
            UpdateSaveComponent();
            UpdateCostIndicator();
        }
    }

    public bool MarkedForDestruction
    {
        get => _markedForDestruction;
        set => SetDeconstruction(value);
    }

    public bool IsBuildMode() => buildable.IsBuilding();

    /// <summary>
    /// True for a placed site whether or not it is paid; a ghost and a finished construction are
    /// both excluded.
    /// </summary>
    public bool IsConstructing() => !IsBuildMode() && !IsCompleted();

    public bool IsCompleted() => SaveData.built;

    public bool IsDeconstructing() => _markedForDestruction;

    public bool CanCancel() => IsConstructing();

    public bool HasPaidCost() => SaveData.paid || SaveData.built;

    public bool CanPayBuildCost() => InventoryManager.Instance.Global.HasCraftCost(data, 1);

    public float GetProgress() => SaveData.build_progress;

    public float GetProgressDuration() => data.craft_duration;

    /// <summary>
    /// A craft duration of 6 takes 2 to pull down.
    /// </summary>
    public float GetDestructTime() => data.craft_duration / DESTRUCT_SPEED_MULTIPLIER;

    /// <summary>
    /// Returns silently when nothing can be paid, so a caller learns the outcome from HasPaidCost.
    /// The flag set at the end keeps a second call from charging again.
    /// </summary>
    public void PayBuildCost()
    {
        if (_removed || HasPaidCost() || !CanPayBuildCost())
            return;
        InventoryManager.Instance.Global.PayCraftCost(data, 1);
        SaveData.paid = true;
    }

    /// <summary>
    /// Work on an unpaid or finished site is dropped. With a duration of 5 and steps of 2, progress
    /// runs 2, 4, 6 and the third step finishes it; the surplus stays in build_progress.
    /// </summary>
    public void AddProgress(float value)
    {
        if (!SaveData.paid || SaveData.built)
            return;
        SaveData.build_progress += value;
        // Strictly greater: a zero-length build still needs one tick of work.
        if (SaveData.build_progress > data.craft_duration)
            FinishProgress();
    }

    /// <summary>
    /// Sets paid without charging anything, which is how instant building skips the cost. The guard
    /// keeps workers, tutorials and the event from being handled twice.
    /// </summary>
    public void FinishProgress()
    {
        if (SaveData.built)
            return;
        _costIndicator?.Destroy();
        SaveData.built = SaveData.paid = true;
        if (TryGetComponent<Workable>(out var workable))
            workable.SetWorkerAmount(workable.AssignMaxWorkersOnStart ? workable.workers_max : 1);
        UpdateModel();

        // The built flag is already set here, so code called from this point on sees a completed
        // construction.
        MoveDataLayer.Instance.RefreshPositions(_gameTile.ClosestPositions, instnatly: true);
        ColonistManager.LetOut(_gameTile);
        RoomInfoLayer.Instance.OnConstructionComplete(Owner);
        TutorialManager.Instance.OnPlaceComplete(Owner);
        CompleteTutorials(data.CompletesTutorialsOnConstructed);
        OnConstruct?.Invoke();
    }

    /// <summary>Only what is built can be marked.</summary>
    public void SetDeconstruction(bool markForDestruction)
    {
        // Unmarking is accepted in any state; marking an unbuilt one leaves the old value. The
        // marker and model are refreshed either way.
        if (!markForDestruction || IsCompleted())
            _markedForDestruction = markForDestruction;
        _deconstructMarker?.Show(_markedForDestruction);
        UpdateModel();
    }

    /// <summary>Gives way to an unbuilt construction of the upgrade, which is paid for like any other.</summary>
    public void Upgrade(ConstructionData upgrade)
    {
        if (_removed || !InventoryManager.Instance.Global.HasCraftCost(upgrade, 1))
            return;
        // Set at once, so a second call in the same frame stops at the guard above.
        _removed = true;
        Owner.Destroy();
        var successor = ReplaceWith(upgrade, built: false);
        // CancelConstruct looks this id up to put the old kind back. There is no successor if the
        // upgrade has no template.
        successor?.SaveData.upgraded_from = data.id;
        WishManager.OnUpdgrade(this, successor);
        AnalyticsManager.LogEvent(
            EventKeys.UpgradeFurniture,
            new(ParameterKeys.FurnitureName, data.AssetId),
            new(ParameterKeys.Tier, data.Tier)
        );
    }

    /// <summary>A cancelled upgrade brings back what stood there before.</summary>
    public void CancelConstruct()
    {
        if (_removed || !CanCancel())
            return;
        var previous = string.IsNullOrEmpty(SaveData.upgraded_from)
            ? null
            : ConstructionData.Get(SaveData.upgraded_from);
        if (SaveData.paid)
            InventoryManager.Instance.Global.RefundCraftCost(data, 1);
        // The replacement still reads position and rotation from this object after the kill, which
        // works because it lingers until the frame ends.
        Kill();
        ReplaceWith(previous, built: true);
    }

    /// <summary>Kills it and returns the refund, which the caller puts away. Costs paid by group do not come back.</summary>
    public List<ItemSet> Deconstruct()
    {
        if (_removed)
            return [];
        Kill();
        return data.GetItemCraftCost()
            .ConvertAll(cost => new ItemSet(
                cost.item,
                Maths.CeilToInt(DESTRUCT_REFUND_MULTIPLIER * cost.quantity)
            ));
    }

    /// <summary>
    /// OnDeath goes first, so the save entry is gone and refunds are blocked before the object
    /// itself is taken away.
    /// </summary>
    public override void Kill()
    {
        OnDeath();
        base.Kill();
    }

    /// <summary>
    /// Also hooked to Destructible's onDeath, so a death that starts there is recorded without
    /// passing through Kill. The type SaveData needs its namespace here because the field of that
    /// name hides it.
    /// </summary>
    public void OnDeath()
    {
        _removed = true;
        Tamberlyn.SaveData.Get().RemoveBuilding(buildable.UID);
    }

    /// <summary>
    /// The placement check runs only for a ghost; for the rest its result would not affect the
    /// colour.
    /// </summary>
    public void UpdateModel()
    {
        var ghost = IsBuildMode();
        ConstructionModel?.UpdateModel(
            IsCompleted(),
            _markedForDestruction,
            ghost,
            ghost && buildable.CheckIfCanBuild()
        );
        // Only a ghost's look changes without the construction being told.
        WantsFrames = ghost;
    }

    public void UpdateCostIndicator()
    {
        if (Placed)
            _costIndicator?.Destroy();
    }

    /// <summary>
    /// The null test prevents a second save component when Placed is set to true again. Furniture
    /// gets priority 1, everything else 0.
    /// </summary>
    public void UpdateSaveComponent()
    {
        if (Placed && GetComponent<MarkedComponentAutoSave>() is null)
            Owner.Add(new MarkedComponentAutoSave { Priority = GetComponent<Furniture>() is null ? 0 : 1 });
    }

    /// <summary>
    /// The panel shows one building, so it opens only for a lone selection that is built and has
    /// upgrades.
    /// </summary>
    public void OnSelect()
    {
        if (IsCompleted() && SelectableDeprecated.GetAllSelected().Count == 1 && data.upgrades.Count > 0)
            UpgradePanel.instance.IfAlive()?.ShowBuilding(this);
    }

    public void OnUnselect()
    {
        foreach (var panel in (ReadOnlySpan<UIPanel?>)[UpgradePanel.instance, UpgradeInfoPanel.instance])
        {
            if (panel.IsAlive() && panel.IsVisible())
                panel.Hide(false);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuildingList.Add(this);
        (Selectable, Interactable, Destructible) = (
            Require<SelectableDeprecated>(),
            Require<Interactable>(),
            GetComponent<Destructible>()
        );
        (buildable, _gameTile) = (Require<Buildable>(), Require<GameTile>());
        _deconstructMarker = Owner.GetComponentInChildren<DeconstructMarker>();
        ConstructionModel = Owner.GetComponentInChildren<ConstructionModel>();

        Destructible?.onDeath += OnDeath;
        // Hooked at creation because InstantlyPlace finishes the build straight after
        // instantiating, before OnStarted could be relied on.
        buildable.onBuild += OnPlaced;
        Selectable.onSelect += OnSelect;
        Selectable.onUnselect += OnUnselect;
    }

    protected override void OnStarted()
    {
        // Not at creation: most constructions are placed at once and would never show it.
        if (!Placed)
            InitCostIndicator();
        SetDeconstruction(_markedForDestruction);
    }

    protected override void OnFrame() => UpdateModel();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        BuildingList.Remove(this);
    }

    private static void CompleteTutorials(List<Tutorial> steps)
    {
        foreach (var step in steps)
            TutorialManager.Instance.Complete(step, false);
    }

    private void InitCostIndicator()
    {
        if (CostIndicatorPrefab is null)
            return;
        _costIndicator = CostIndicatorPrefab.Instantiate(Transform);
        _costIndicator.GetComponent<Renderer>()?.SortingLayer = SortingLayer.Interface;
        // Half the height reaches the top edge and half a cell more the middle of the cell above.
        // With a height of 2 and cells of 1, the label sits 1.5 + 0.4 = 1.9 above the centre.
        _costIndicator.Transform.LocalPosition = new(
            0,
            (_gameTile.Height + World.Instance.CellSize) / 2 + CostIndicatorGap,
            0
        );
        _costIndicator.Require<CostIndicator>().UpdateData(data);
    }

    /// <summary>
    /// The old object must leave the grid first, as it would otherwise still hold the cells its
    /// successor needs. A null successor only clears the grid.
    /// </summary>
    private Construction? ReplaceWith(ConstructionData? successor, bool built)
    {
        _gameTile.Layer.ObjectGrid.RemoveObject(Owner);
        return successor is null
            ? null
            : InstantlyPlace(successor, Transform.Position, Transform.Rotation, built);
    }
}
