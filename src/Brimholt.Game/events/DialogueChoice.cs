namespace Tamberlyn.Events;

/// <summary>An answer to the message on the same object, and the event it leads to.</summary>
public sealed class DialogueChoice : Component
{
    public string text = "";
    public EventTrigger? go_to;
    public int choice_index;
    public Action<int>? onSelect;

    private EventCondition[] conditions = [];

    public string GetText() => text;

    public bool AreConditionsMet() => conditions.All(condition => condition.IsMet());

    protected override void OnCreated() => conditions = [.. Owner.GetComponents<EventCondition>()];
}
