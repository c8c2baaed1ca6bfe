namespace Tamberlyn;

/// <summary>A building, such as a mine, through which the resource node under it is harvested.</summary>
public sealed class GatherBuilding : Gatherable
{
    private Buildable? buildable;
    private Gatherable? target;

    /// <summary>How far away its node may be.</summary>
    public float target_dist = 2;

    public Gatherable? GetTarget() => target.IfAlive();

    /// <summary>Never another such building: two that worked each other would ask each other without end.</summary>
    public Gatherable? FindTarget() =>
        GetAll()
            .Nearest(
                Transform.Position,
                target_dist,
                static node => node is not GatherBuilding && node.IsAlive()
            );

    public bool IsBuilding() => buildable?.IsBuilding() == true;

    public void OnBuild(bool manuallyPlaced)
    {
        target = FindTarget();
        if (!IsBuilding())
            target?.Selectable.selection_active = false;
    }

    public override void AddValue(int delta) => GetTarget()?.AddValue(delta);

    public override int GetValue() => GetTarget()?.GetValue() ?? 0;

    public override int GetMaxValue() => GetTarget()?.GetMaxValue() ?? 0;

    public override ItemData? GetHarvestItem() => GetTarget()?.GetHarvestItem();

    public override ItemData? GetItem() => GetTarget()?.GetItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        buildable = GetComponent<Buildable>();
        buildable?.onBuild += OnBuild;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnBuild(manuallyPlaced: false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!IsBuilding())
            GetTarget()?.Selectable.selection_active = true;
    }
}
