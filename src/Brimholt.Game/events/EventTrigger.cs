namespace Tamberlyn.Events;

/// <summary>An event: when it fires, the conditions and effects on its object, and its children as its lines.</summary>
public sealed class EventTrigger : Component
{
    private static readonly List<EventTrigger> event_list = [];

    /// <summary>An event with a blank id is never saved.</summary>
    public string id = "";
    public EventType trigger_type;

    /// <summary>The object of the region to watch, or of the event to follow.</summary>
    public SceneObject? trigger_target;

    /// <summary>Game hours from the end of one run to the next, for an interval.</summary>
    public float trigger_value;

    /// <summary>0 is no limit.</summary>
    public int trigger_limit = 1;
    public bool pause_gameplay;
    public string comment = "";

    public Action? onStart;
    public Action? onEnd;

    private readonly List<EventCondition> conditions = [];
    private readonly List<EventEffect> effects = [];
    private readonly List<EventLine> event_lines = [];
    private SceneObject? triggerer;
    private int trigger_count;
    private int priority;

    /// <summary>Stands in for the saved time when there is no id to save it under.</summary>
    private float last_end = float.MinValue;

    private bool IsSaved => !string.IsNullOrWhiteSpace(id);

    public static EventTrigger? Get(string event_id) => event_list.Find(trigger => trigger.id == event_id);

    public static EventTrigger[] GetAll() => [.. event_list];

    public static void ResetAll()
    {
        foreach (var trigger in event_list)
        {
            trigger.trigger_count = 0;
            SaveEventData.Get().SetTriggerCount(trigger.id, 0);
        }
    }

    /// <summary>Puts the event on the waiting list.</summary>
    public void Trigger(SceneObject? triggerer = null) => Claim(triggerer)?.AddToTriggerList(this);

    public void TriggerIfConditionsMet(SceneObject? triggerer = null)
    {
        if (AreConditionsMet(triggerer))
            Trigger(triggerer);
    }

    /// <summary>Ends the running event to start this one.</summary>
    public void TriggerImmediately(SceneObject? triggerer = null) => Claim(triggerer)?.StartEvent(this);

    public void OnTriggerEvent() => TriggerIfConditionsMet();

    public void OnTriggerEvent(Character character) => TriggerIfConditionsMet(character.Owner);

    public bool AreConditionsMet(SceneObject? triggerer = null) =>
        EventCondition.AllMet(conditions)
        && (
            trigger_limit == 0
            || Math.Max(trigger_count, SaveEventData.Get().GetTriggerCount(id)) < trigger_limit
        )
        && Owner.ActiveSelf;

    public void AddConditions(IEnumerable<EventCondition> more) => conditions.AddRange(more);

    /// <inheritdoc cref="EventEffect.TriggerAll"/>
    public float TriggerEffects() => EventEffect.TriggerAll(effects);

    /// <summary>Counts one completed run.</summary>
    public void SaveTrigger()
    {
        trigger_count = Maths.AddSaturating(trigger_count, 1);
        last_end = TheGame.Get().GetTimestamp();
        var record = SaveEventData.Get();
        record.SetTriggerCount(id, Maths.AddSaturating(record.GetTriggerCount(id), 1));
        record.SetLastInterval(id, last_end);
    }

    public SceneObject? GetTriggerer() => triggerer.IfAlive();

    public int GetTriggerCount() => trigger_count;

    /// <summary>The lower runs first.</summary>
    public int GetPriority() => priority;

    public IReadOnlyList<EventLine> GetLines() => event_lines;

    protected override void OnCreated()
    {
        event_list.Add(this);
        conditions.AddRange(Owner.GetComponents<EventCondition>());
        effects.AddRange(Owner.GetComponents<EventEffect>());
        priority = Transform.SiblingIndex;
        event_lines.AddRange(
            Transform
                .Children.Select(child => new EventLine(this, child.Owner))
                .Where(line => line.dialogue is not null || line.effects.Count > 0)
        );
    }

    protected override void OnStarted()
    {
        switch (trigger_type)
        {
            case EventType.AtStart:
                OnTriggerEvent();
                break;
            case EventType.EnterRegion when trigger_target?.GetComponent<Region>() is { } region:
                region.onEnterRegion += OnTriggerEvent;
                break;
            case EventType.LeaveRegion when trigger_target?.GetComponent<Region>() is { } region:
                region.onExitRegion += OnTriggerEvent;
                break;
            case EventType.AfterEvent when trigger_target?.GetComponent<EventTrigger>() is { } earlier:
                earlier.onEnd += OnTriggerEvent;
                break;
        }
    }

    protected override void OnFrame()
    {
        var isDue =
            trigger_type == EventType.AutoTrigger
            || (trigger_type == EventType.Interval && HasIntervalPassed());
        if (isDue && EventManager.IsReady())
            OnTriggerEvent();
    }

    protected override void OnDestroyed() => event_list.Remove(this);

    private bool HasIntervalPassed() =>
        TheGame.Get().GetTimestamp()
        > (IsSaved ? SaveEventData.Get().GetLastInterval(id) : last_end) + trigger_value;

    /// <summary>Notes who set the event off and gives the manager to run it, unless it cannot run or runs already.</summary>
    private EventManager? Claim(SceneObject? by)
    {
        if (!this.IsAlive() || EventManager.Get() is not { } manager || manager.GetCurrent() == this)
            return null;
        triggerer = by;
        return manager;
    }
}
