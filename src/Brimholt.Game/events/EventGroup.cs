namespace Tamberlyn.Events;

/// <summary>Events to draw from at random. The conditions on the group's object bind them all.</summary>
public sealed class EventGroup : Component
{
    public readonly List<EventTrigger> event_list = [];

    public EventTrigger? GetRandom() =>
        event_list.FindAll(trigger => trigger.IsAlive() && trigger.AreConditionsMet()) is { Count: > 0 } ready
            ? ready[Rng.Range(0, ready.Count)]
            : null;

    protected override void OnCreated()
    {
        event_list.AddRange(Owner.GetComponentsInChildren<EventTrigger>());
        var shared = Owner.GetComponents<EventCondition>();
        foreach (var trigger in event_list)
            trigger.AddConditions(shared);
    }
}
