namespace Tamberlyn;

/// <summary>A kind of job: how its target is found, who may do it, and what they are ordered to do there.</summary>
public abstract class WorkBasic : Asset
{
    private static readonly List<WorkBasic> list = [];

    public string id = "";

    /// <summary>Only work of a strictly higher priority takes a colonist away from this.</summary>
    public int priority;

    /// <summary>How far targets are searched for, and how far a colonist goes to one.</summary>
    public float range = 100;

    /// <summary>The job switch that governs it.</summary>
    public TaskType taskType;

    static WorkBasic() => ProcessState.OnReset(list.Clear);

    public static void Load(string folder)
    {
        list.Clear();
        list.AddRange(Content.LoadAll<WorkBasic>(folder).OrderByDescending(work => work.priority));
    }

    /// <summary>Highest priority first.</summary>
    public static List<WorkBasic> GetAll() => list;

    public static WorkBasic? Get(string? id) => list.Find(work => work.id == id);

    public static T? Get<T>()
        where T : WorkBasic => (T?)list.Find(static work => work is T);

    /// <summary>Orders the colonist to act on its work target.</summary>
    public virtual void StartWork(Colonist colonist) { }

    public virtual void StopWork(Colonist colonist) { }

    public virtual void UpdateWork(Colonist colonist) { }

    /// <summary>What must hold for the work to start and to go on.</summary>
    public virtual bool CanDoWork(Colonist colonist, Interactable? target) => true;

    /// <param name="colonist">None for target-oriented work.</param>
    public virtual Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) => null;

    public virtual int GetPriority() => priority;

    public virtual WorkType GetWorkType() => WorkType.TargetOriented;

    /// <summary>Orders the action, or else the first of the work target's own that the colonist can do.</summary>
    protected static void OrderOnTarget(Colonist colonist, ActionBasic? action = null)
    {
        if (colonist.GetWorkTarget() is { } target)
            colonist.AutoOrder(action ?? colonist.Character.GetPriorityAction(target), target);
    }
}
