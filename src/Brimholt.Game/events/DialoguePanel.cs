/*
 * Shows the messages that EventManager announces and passes the player's presses back to it.
 * OnStarted subscribes to the manager's two message events: a start fills the panel through
 * SetDialogue and begins the typing, an end only sets a timer going. OnFrame hides the panel when
 * that timer runs out, unless another SetDialogue has cleared should_hide by then. Closing a
 * message or stopping the event goes through the manager, which then calls OnEnd here.
 */
namespace Tamberlyn.Events;

/// <summary>Types out an event's message and offers its answers.</summary>
public sealed class DialoguePanel : UIPanel
{
    /// <summary>Seconds. A message that follows within this time finds the panel still up.</summary>
    private const float HideDelay = 0.2f;

    public Image? portrait;
    public Label? title;
    public Label text = null!;
    public bool type_fx = true;

    /// <summary>Characters per second.</summary>
    public float type_fx_speed = 30;
    public Button ok_button = null!;
    public DialogueChoiceButton[] choices = [];

    /// <summary>Lets the cancel action end the event. Cleared by every new message.</summary>
    public bool event_skipable;

    private EventLine? current_line;
    private string current_text = "";
    private bool should_hide;
    private float hide_timer;
    private Routine? text_anim;

    public DialoguePanel() => InitialVisibily = false;

    public static DialoguePanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static DialoguePanel? Get() => instance;

    public bool IsTextAnimCompleted() => text_anim is null or { IsDone: true };

    public bool HasChoices() => current_line is { choices.Count: > 0 };

    /// <summary>
    /// The new text must be stored before SkipTextAnim, which writes current_text to the label.
    /// With a null line every answer button is hidden and OK is shown.
    /// </summary>
    public void SetDialogue(EventLine? line, DialogueMessage msg)
    {
        Owner.SetActive(true);
        (current_line, current_text) = (line, msg.GetText());
        event_skipable = should_hide = false;
        title?.Text = msg.GetTitle();
        portrait?.Sprite = msg.icon;
        portrait?.Owner.SetActive(msg.icon is not null);

        // Stops the last message's typing, so that two routines don't write to one label. It also
        // puts up the full text, which stays when typing is off or its speed is 1 or less.
        SkipTextAnim();
        if (type_fx && type_fx_speed > 1)
            text_anim = StartRoutine(TypeOut());

        // Goes by the buttons, not the answers: a button past the last answer gets null and is
        // hidden, and an answer past the last button isn't shown.
        foreach (var (index, button) in choices.Index())
        {
            if (line?.GetChoice(index) is { } choice)
                button.ShowButton(index, choice);
            else
                button.HideButton();
        }
        // Without it, a message whose answers all lead nowhere could never be closed.
        ok_button.Owner.SetActive(!choices.Any(button => button.CanDoChoice()));
    }

    public void OnStart(EventLine? line, DialogueMessage msg)
    {
        SetDialogue(line, msg);
        Show(instant: false);
    }

    public void OnEnd(EventLine? line, DialogueMessage msg)
    {
        if (!IsVisible())
            return;
        SkipTextAnim();
        (hide_timer, should_hide) = (0, true);
    }

    /// <summary>The first press finishes the typing and the next closes the message.</summary>
    public void OnClickOk()
    {
        // OK is inactive while some answer can be chosen, so a call made then can't close the
        // message in place of an answer.
        if (!IsVisible() || !ok_button.Owner.ActiveSelf)
            return;
        if (IsTextAnimCompleted())
            EventManager.Get()?.StopDialogue();
        else
            SkipTextAnim();
    }

    /// <summary>
    /// SetDialogue clears event_skipable, so it has to be set after the message appears, for
    /// instance in the message's onStart, which the manager invokes after the panel's handler.
    /// </summary>
    public void OnPressCancel()
    {
        if (!IsVisible() || !event_skipable)
            return;
        EventManager.Get()?.StopEvent();
        // StopEvent has already led to OnEnd if a message was open; this skips the delay it
        // started.
        Hide(instant: false);
    }

    public void SkipTextAnim()
    {
        text_anim?.Stop();
        text.Text = current_text;
    }

    protected override SceneObject Compose() =>
        Card(
                Row(
                        Icon(out portrait, 84),
                        Column(Text(out title, Theme.ButtonText).Bold(), Text(out text)).Gap(2).Grow()
                    )
                    .Gap(14)
                    .Across(Align.Start),
                Column(Several(out choices, 4)),
                TextButton("OK", Theme.Green, OnClickOk)
                    .Width(120)
                    .At(Align.End, Align.End)
                    .Out(out ok_button)
            )
            .Width(640)
            .At(Align.Center, Align.End)
            .Shift(0, -70);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnStarted()
    {
        // The manager sets its instance in its own OnCreated, so this lookup needs that to have
        // run. Without a manager nothing is subscribed.
        if (EventManager.Get() is not { } manager)
            return;
        manager.onDialogueMessageStart += OnStart;
        manager.onDialogueMessageEnd += OnEnd;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        hide_timer += Time.Delta;
        if (IsVisible() && should_hide && hide_timer > HideDelay)
            Hide(instant: false);
    }

    private IEnumerator<Wait> TypeOut()
    {
        // Counted by the clock, since waiting for each letter would round its time up to whole frames.
        for (var typed = 0f; typed < current_text.Length + 1; typed += Time.Delta * type_fx_speed)
        {
            text.Text = current_text[..(int)typed];
            yield return Wait.NextFrame;
        }
        // A long frame can jump past the end: in a text of 60 letters, from 58 to 65. This puts up
        // the letters it skipped.
        text.Text = current_text;
    }
}
