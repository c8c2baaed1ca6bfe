/// <summary>A line that a colonist speaks in the dialog box, with the tests that bring it up and take it down.</summary>
public class Dialog
{
    private readonly string _text;

    public Dialog(
        string text,
        Func<TrackTarget>? getTrackTarget,
        int priority,
        Func<bool>? readyToAppear = null,
        Func<Character?>? getSpeaker = null,
        Func<bool>? readyToClose = null,
        bool showCloseButton = false,
        bool trackTrackButton = false,
        Action? onClose = null
    )
    {
        (_text, Priority, ShowCloseButton, TrackTrackButton) = (
            text,
            priority,
            showCloseButton,
            trackTrackButton
        );
        GetTrackTarget = getTrackTarget ?? (() => default);
        GetSpeaker = getSpeaker ?? DefaultGetSpeaker;
        ReadyToAppear = readyToAppear ?? (() => true);
        ReadyToClose = readyToClose ?? (() => false);
        OnClose = onClose ?? (() => { });
    }

    /// <summary>The lowest is offered first.</summary>
    public int Priority { get; }
    public Func<Character?> GetSpeaker { get; }
    public Func<bool> ReadyToAppear { get; protected init; }
    public Func<bool> ReadyToClose { get; protected init; }

    /// <summary>Where the track button leads. An empty target hides the button.</summary>
    public Func<TrackTarget> GetTrackTarget { get; }

    /// <summary>Runs only when the player closes it.</summary>
    public Action OnClose { get; }
    public bool ShowCloseButton { get; }

    /// <summary>Whether its own track button carries the pip.</summary>
    public bool TrackTrackButton { get; }

    public static string Format(string text) => $"\"{text}\"";

    public virtual string GetFormattedText() => Format(_text);

    public virtual Character? DefaultGetSpeaker() =>
        ColonistManager.Get().RegisteredColonists.FirstOrDefault()?.Character;

    public virtual DialogUIData ToUIData() => new(GetSpeaker(), this);
}
