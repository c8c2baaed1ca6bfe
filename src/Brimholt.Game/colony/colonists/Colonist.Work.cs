/*
 * Governs what a colonist is doing: work given to it through StartWork, or single orders passed on
 * to its Character. The work and its target are set together and cleared together, and StopWork is
 * the one place that clears them. Orders with auto false end the work first, while the auto
 * variants leave it in place, and StopWork cancels those auto orders along with the work.
 */
namespace Tamberlyn;

public sealed partial class Colonist
{
    private WorkBasic? current_work;
    private Interactable? work_target;

    public event Action<Colonist, WorkBasic>? onStartWork;

    /// <summary>Also raised when it had no work.</summary>
    public event Action<Colonist>? onStopWork;

    public WorkBasic? GetWork() => current_work;

    /// <summary>
    /// A target destroyed during the work reads as null here, although the field still refers to
    /// it.
    /// </summary>
    public Interactable? GetWorkTarget() => work_target.IfAlive();

    public bool IsWorking() => current_work is not null;

    /// <summary>Whether the player lets it do this kind of work at all.</summary>
    public bool IsAllowed(WorkBasic work) =>
        SData.IsActionEnabled(work.id)
        && (
            work.taskType == TaskType.None
            || TaskAssignments.GetValueOrDefault(work.taskType, Task.DEFAULT_TASK_ASSIGNMENT)
        );

    public bool CanDoWork(WorkBasic? work, Interactable? target) =>
        work is not null && IsAllowed(work) && work.CanDoWork(this, target.IfAlive());

    public void StartWork(WorkBasic? work, Interactable? target)
    {
        // A refused start returns before StopWork, so the work in hand goes on undisturbed.
        if (work is null || !CanDoWork(work, target))
            return;
        // This must precede the assignment, because it clears both fields. It also raises
        // onStopWork before every start, even from idleness.
        StopWork();
        (current_work, work_target) = (work, target);
        // The fields are already set, so the work can read its target from the colonist.
        work.StartWork(this);
        onStartWork?.Invoke(this, work);
    }

    public void StopWork()
    {
        // The work and target are still set while the work cleans up, so it can read them but must
        // not call the colonist's StopWork from there. Listeners of onStopWork run last and find
        // the colonist without work.
        current_work?.StopWork(this);
        Character.CancelAutoOrders();
        (current_work, work_target) = (null, null);
        onStopWork?.Invoke(this);
    }

    public void Order(ActionBasic? action, Interactable? target = null)
    {
        StopWork();
        Character.Order(action, target, auto: false);
    }

    public void OrderInterupt(ActionBasic? action, Interactable? target)
    {
        StopWork();
        Character.OrderInterupt(action, target, auto: false);
    }

    public void OrderNext(ActionBasic? action, Interactable? target)
    {
        StopWork();
        Character.OrderNext(action, target, auto: false);
    }

    public void AutoOrder(ActionBasic? action, Interactable? target) =>
        Character.Order(action, target, auto: true);

    public void AutoOrderInterupt(ActionBasic? action, Interactable? target) =>
        Character.OrderInterupt(action, target, auto: true);

    public void AutoOrderNext(ActionBasic? action, Interactable? target) =>
        Character.OrderNext(action, target, auto: true);

    public void StopAutoAction() => Character.CancelAutoOrders();

    public bool IsIdle() => Character.IsIdle();

    public bool IsAuto() => Character.IsAutoAction();

    public bool IsManual() => !IsAuto();

    public ActionBasic? GetAction() => Character.GetAction();

    public Interactable? GetActionTarget() => Character.GetActionTarget();

    public ActionBasic? GetCurrentAction() => Character.GetCurrentAction();

    public Interactable? GetCurrentActionTarget() => Character.GetCurrentActionTarget();
}
