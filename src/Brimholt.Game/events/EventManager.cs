/*
 * Plays events step by step: Begin runs the event's effects and queues its lines, and OnFrame
 * calls Advance whenever the current wait is over. Advance clears a finished line, starts the next
 * one, ends an event with no lines left, or takes the next event from the waiting list. An open
 * message holds its line until StopDialogue clears it. Effects and handlers may start or stop
 * events in the middle of these methods, so state is set before they are called and checked again
 * after.
 */
namespace Tamberlyn.Events;

/// <summary>Runs one event at a time. Its waits count frame time, so an event plays out over a paused game.</summary>
public sealed class EventManager : Component
{
    /// <summary>Seconds. Long enough for a following event to take the pause over unnoticed.</summary>
    private const float UnpauseDelay = 0.1f;

    private static EventManager? _instance;

    public Action<EventTrigger>? onEventStart;
    public Action<EventTrigger>? onEventEnd;
    public Action<EventLine?, DialogueMessage>? onDialogueMessageStart;
    public Action<EventLine?, DialogueMessage>? onDialogueMessageEnd;
    public Action? onPauseGameplay;
    public Action? onUnpauseGameplay;
    public bool use_custom_audio;

    /// <summary>
    /// Events waiting for their turn, each held once.
    /// </summary>
    private readonly List<EventTrigger> trigger_list = [];
    private readonly Queue<EventLine> event_line_queue = [];
    private readonly Dictionary<string, SceneObject> custom_targets = [];

    /// <summary>The events whose <see cref="StartEvent"/> has not returned yet.</summary>
    private readonly HashSet<EventTrigger> starting = [];

    private EventTrigger? current_event;
    private EventLine? current_event_line;
    private DialogueMessage? current_message;
    private SceneObject? last_created;
    /// <summary>
    /// Seconds since the last WaitFor. Advance runs only when this exceeds pause_duration.
    /// </summary>
    private float event_timer;
    private float pause_duration;
    private bool is_paused;
    /// <summary>
    /// The game is to be resumed, but only once UnpauseDelay has passed, and not if an event that
    /// pauses begins first.
    /// </summary>
    private bool should_unpause;

    public static EventManager? Get() => _instance.IfAlive();

    public static bool IsActive() => Get() is { Enabled: true };

    public static bool IsReady() =>
        Get() is { Enabled: true, current_event: null } && !TheGame.Get().IsPaused();

    public void StartEvent(EventTrigger trigger)
    {
        if (trigger == current_event)
            return;
        // Events whose effects start each other take turns through the list instead of recursing.
        if (!starting.Add(trigger))
        {
            AddToTriggerList(trigger);
            return;
        }

        try
        {
            Begin(trigger);
        }
        finally
        {
            // Must happen even when an effect or handler throws; otherwise the event would count
            // as starting for good and each later start would only put it back in the list.
            starting.Remove(trigger);
        }
    }

    public void StopEvent()
    {
        // Comes first, while the event and line are still set, because the handlers of the
        // message's end are given the line.
        StopDialogue();
        if (current_event is not { } ended)
            return;

        SetLine(null);
        // Cleared before the handlers below run: if one of them starts an event, the StopEvent in
        // Begin finds nothing to end and this event isn't ended twice.
        current_event = null;
        should_unpause = is_paused;
        ended.SaveTrigger();
        event_line_queue.Clear();
        SaveEventData.Get().current_event = "";
        onEventEnd?.Invoke(ended);
        ended.onEnd?.Invoke();
    }

    public void StartEventLine(EventLine line)
    {
        if (line == current_event_line)
            return;
        SetLine(line);
        // SetLine has just zeroed the timer, so the wait assigned below counts from the start of
        // the line.
        var wait = line.TriggerEffects();
        // One of the effects may have started another event.
        if (line != current_event_line)
            return;
        pause_duration = wait;
        // StartDialogue replaces the wait from the effects with the message's own pause.
        if (line.dialogue is { } message)
            StartDialogue(message);
    }

    public void StopEventLine()
    {
        if (current_event_line is not null)
            SetLine(null);
    }

    public void StartDialogue(DialogueMessage message)
    {
        StopDialogue();
        current_message = message;
        WaitFor(message.pause);
        onDialogueMessageStart?.Invoke(current_event_line, message);
        message.onStart?.Invoke();
    }

    public void StopDialogue()
    {
        if (current_message is not { } message)
            return;
        message.onEnd?.Invoke();
        onDialogueMessageEnd?.Invoke(current_event_line, message);
        current_message = null;
        // Restarts the count at closing: with a pause of 2, Advance clears the line on the first
        // frame after 2 seconds and starts the next line a frame later.
        WaitFor(message.pause);
    }

    public void SelectChoice(int choice_index)
    {
        // The answer is looked up before the message closes. An index outside the list, or no
        // current line, is ignored.
        if (current_event_line?.GetChoice(choice_index) is not { } choice)
            return;
        StopDialogue();
        choice.onSelect?.Invoke(choice.choice_index);
        choice.go_to?.TriggerImmediately();
    }

    public void AddToTriggerList(EventTrigger trigger)
    {
        if (!IsInTriggerList(trigger))
            trigger_list.Add(trigger);
    }

    public bool IsInTriggerList(EventTrigger trigger) => trigger_list.Contains(trigger);

    /// <summary>Among equal priorities, the one that fired first.</summary>
    public EventTrigger? GetPriorityTriggerList() => trigger_list.MinBy(trigger => trigger.GetPriority());

    public void RollRandomValue(string id, float min, float max) =>
        SaveEventData.Get().SetCustomFloat(id, Rng.Range(min, max));

    public float GetRandomValue(string id) => SaveEventData.Get().GetCustomFloat(id);

    /// <summary>
    /// Draws a set of up to the given quantity and stores just one of it, picked at random. A blank
    /// name or an empty draw leaves the stored target as it was.
    /// </summary>
    public void SelectRandomTargets(string target_id, GroupData? group, int quantity)
    {
        if (
            !string.IsNullOrWhiteSpace(target_id)
            && SelectableDeprecated.GetRandom(group, quantity) is { Count: > 0 } drawn
        )
            SetCustomTarget(target_id, drawn[Rng.Range(0, drawn.Count)].Owner);
    }

    public void SetCustomTarget(string id, SceneObject? target)
    {
        if (!string.IsNullOrEmpty(id) && target.IsAlive())
            custom_targets[id] = target;
    }

    public SceneObject? GetCustomTarget(string id) => custom_targets.GetValueOrDefault(id).IfAlive();

    public void DeleteCustomTarget(string id) => custom_targets.Remove(id);

    public string GetTargetTitle(string target_id) =>
        (GetCustomTarget(target_id)?.GetComponent<TLObject>()?.GetData() as CraftData)?.title ?? "";

    public void SetLastCreated(SceneObject? created) => last_created = created;

    public SceneObject? GetLastCreated() => last_created.IfAlive();

    public SceneObject? GetEventTriggerer() => current_event?.GetTriggerer();

    public new bool IsRunning() => current_event is not null;

    public EventTrigger? GetCurrent() => current_event;

    public EventLine? GetCurrentLine() => current_event_line;

    public DialogueMessage? GetCurrentMessage() => current_message;

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted()
    {
        // Begin saves the id and StopEvent clears it, so an id found here belongs to an event that
        // was cut off.
        if (SaveEventData.Get().current_event is { Length: > 0 } interrupted)
            EventTrigger.Get(interrupted)?.Trigger();
    }

    protected override void OnFrame()
    {
        event_timer += Time.Delta;
        // The comparison is strict, so even a wait of 0 lasts until a later frame, and a frame
        // takes at most one step.
        if (event_timer > pause_duration)
            Advance();

        if (should_unpause && event_timer > UnpauseDelay)
        {
            // Both flags are cleared before the handlers run, so that an event started by one of
            // them sees an unpaused state.
            is_paused = should_unpause = false;
            onUnpauseGameplay?.Invoke();
            TheGame.Get().UnpauseScript();
        }
    }

    private void Advance()
    {
        if (current_event_line is not null && IsRunning())
        {
            if (current_message is null)
                SetLine(null);
        }
        else if (event_line_queue.TryDequeue(out var line))
        {
            // A line that fails its conditions is dropped, and the next one is tried on the next
            // frame.
            line.TriggerLineIfMet();
        }
        else if (IsRunning())
        {
            StopEvent();
        }
        else if (trigger_list.Count > 0 && GetPriorityTriggerList() is { } next)
        {
            // Taken out before it starts, so that its own effects can put it back in the list for
            // another turn.
            trigger_list.Remove(next);
            if (next.IsAlive())
                StartEvent(next);
        }
    }

    private void Begin(EventTrigger trigger)
    {
        StopEvent();
        // StopEvent returns early when no event is running, and a line started on its own could
        // still be set.
        SetLine(null);
        // Set before the effects run, because they may ask for the event's triggerer.
        current_event = trigger;
        // Over a pause left by the last event, an event that pauses too cancels the pending
        // resume, and one that doesn't asks for it.
        should_unpause = is_paused && !trigger.pause_gameplay;
        var wait = trigger.TriggerEffects();
        // One of the effects may have started another event.
        if (trigger != current_event)
            return;

        pause_duration = wait;
        // Saved only after the check above, so an event replaced by its own effects doesn't
        // overwrite the id of the one that took over.
        SaveEventData.Get().current_event = trigger.id;
        foreach (var line in trigger.GetLines())
            event_line_queue.Enqueue(line);
        onEventStart?.Invoke(trigger);
        trigger.onStart?.Invoke();

        // Keeps a pause taken over from being requested twice, and skips it when one of the
        // handlers just called has stopped or replaced the event.
        if (trigger.pause_gameplay && !is_paused && trigger == current_event)
        {
            is_paused = true;
            onPauseGameplay?.Invoke();
            TheGame.Get().PauseScript();
        }
    }

    /// <summary>
    /// Drops the message without telling its end handlers; a caller that wants them told must call
    /// StopDialogue first.
    /// </summary>
    private void SetLine(EventLine? line)
    {
        current_event_line = line;
        current_message = null;
        WaitFor(0);
    }

    private void WaitFor(float seconds) => (event_timer, pause_duration) = (0, seconds);
}
