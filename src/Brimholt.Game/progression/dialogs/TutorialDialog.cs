/// <summary>A hint that shows from the activation of a tutorial step to its completion.</summary>
public sealed class TutorialDialog : Dialog
{
    /// <summary>
    /// The base gets null for both conditions because a constructor cannot refer to its own
    /// instance methods in the call to base. They are set straight afterwards.
    /// </summary>
    public TutorialDialog(
        string text,
        Func<TrackTarget>? getTrackTarget,
        int priority,
        Tutorial showDuringTutorial,
        bool showCloseButton = false,
        bool trackTrackButton = false,
        Func<Character?>? getSpeaker = null,
        Action? onClose = null
    )
        : base(
            text,
            getTrackTarget,
            priority,
            null,
            getSpeaker,
            null,
            showCloseButton,
            trackTrackButton,
            onClose
        ) =>
        (ShowDuringTutorial, ReadyToAppear, ReadyToClose) = (
            showDuringTutorial,
            IsTutorialRunning,
            IsTutorialComplete
        );

    public Tutorial ShowDuringTutorial { get; }

    public bool IsTutorialRunning() => TutorialManager.Instance.IsActive(ShowDuringTutorial);

    /// <summary>
    /// Not the opposite of IsTutorialRunning: a step that stops being active without being
    /// completed does not make its dialog ready to close.
    /// </summary>
    public bool IsTutorialComplete() => TutorialManager.Instance.IsComplete(ShowDuringTutorial);
}
