/*
 * Gathers the message, answers, conditions and effects found on one child object into a step that
 * EventManager queues, tests with TriggerLineIfMet and then plays.
 */
namespace Tamberlyn.Events;

/// <summary>One step of an event, made from a child of the event's object.</summary>
public sealed class EventLine
{
    public readonly SceneObject game_obj;
    public readonly EventTrigger parent;
    public readonly DialogueMessage? dialogue;
    public readonly List<DialogueChoice> choices;
    public readonly List<EventCondition> conditions;
    public readonly List<EventEffect> effects;

    public EventLine(EventTrigger trigger, SceneObject child)
    {
        game_obj = child;
        parent = trigger;
        dialogue = child.GetComponent<DialogueMessage>();
        choices = child.GetComponents<DialogueChoice>();
        conditions = child.GetComponents<EventCondition>();
        effects = child.GetComponents<EventEffect>();
        // Gives each answer its place in the list, so the number passed to onSelect is the one
        // that GetChoice takes.
        for (var i = 0; i < choices.Count; i++)
            choices[i].choice_index = i;
    }

    /// <summary>
    /// The conditions come first so that their random draws happen even for an inactive child.
    /// </summary>
    public bool AreConditionsMet() => EventCondition.AllMet(conditions) && game_obj.ActiveSelf;

    public DialogueChoice? GetChoice(int index) => choices.ElementAtOrDefault(index);

    public void TriggerLine() => EventManager.Get()?.StartEventLine(this);

    public void TriggerLineIfMet()
    {
        if (AreConditionsMet())
            TriggerLine();
    }

    /// <inheritdoc cref="EventEffect.TriggerAll"/>
    public float TriggerEffects() => EventEffect.TriggerAll(effects);
}
