namespace Tamberlyn;

/// <summary>The worker slots of a target: how many colonists are allowed on it.</summary>
public sealed class Workable : Component, ISave
{
    private const string WorkersTag = "workers";

    private Construction? contruct;
    private UniqueID? uid;
    private int workers;

    public int workers_max = 5;

    /// <summary>Opens every slot at start and when its building is finished.</summary>
    public bool AssignMaxWorkersOnStart = true;

    /// <summary>The allowed number has been set.</summary>
    public event Action? OnWorkerAssigned;

    public SelectableDeprecated? Selectable { get; private set; }
    public Interactable Interactable { get; private set; } = null!;

    /// <summary>How many are allowed, not how many are there.</summary>
    [Saved(Min = 0)]
    public int Workers
    {
        get => workers;
        set => SetWorkerAmount(value);
    }

    public int GetWorkerAmount() => workers;

    public void SetWorkerAmount(int value)
    {
        workers = Math.Max(Math.Min(value, workers_max), 0);
        uid?.SetInt(WorkersTag, workers);
        OnWorkerAssigned?.Invoke();
    }

    public void SetMaxWorkers() => SetWorkerAmount(workers_max);

    public bool IsValid() => contruct?.IsCompleted() != false;

    public bool CanBeAssigned() =>
        workers > 0 && IsValid() && CountAssignedWorkers() < workers && Interactable.OnMovableTile();

    public bool IsOverAssigned() => IsValid() && CountAssignedWorkers() > workers;

    public List<Colonist> GetAssignedWorkers() => ColonistManager.Get().GetWorkingOn(Interactable);

    /// <summary>Those that only idle here do not count.</summary>
    public int CountAssignedWorkers() => Colonist.CountWorkingOn(Interactable);

    protected override void OnCreated()
    {
        (Selectable, Interactable) = (GetComponent<SelectableDeprecated>(), Require<Interactable>());
        (contruct, uid) = (GetComponent<Construction>(), GetComponent<UniqueID>());
    }

    protected override void OnStarted()
    {
        if (uid?.HasInt(WorkersTag) == true)
            workers = uid.GetInt(WorkersTag);
        if (AssignMaxWorkersOnStart)
            SetMaxWorkers();
    }
}
