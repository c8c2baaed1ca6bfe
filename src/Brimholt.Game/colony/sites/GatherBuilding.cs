namespace Tamberlyn;

/// <summary>A building, such as a mine, through which the resource node under it is harvested.</summary>
public sealed class GatherBuilding : Gatherable
{
    private Buildable? buildable;
    private Gatherable? target;

    /// <summary>How far away its node may be.</summary>
    public float target_dist = 2;

    public Gatherable? GetTarget() => target.IfAlive();

    public Gatherable? FindTarget() => GetNearest(Transform.Position, target_dist, this);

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
        GetTarget()?.Selectable.selection_active = true;
    }
}
