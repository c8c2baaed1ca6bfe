/// <summary>Holds the one thing the player is being pointed at.</summary>
public sealed class TrackManager : SceneSingleton<TrackManager>
{
    private static TrackTarget _target;

    public Action<TrackTarget>? OnTargetChanged;

    /// <summary>Where to send a player who wants more of a comfort component.</summary>
    public UDictionary<ComfortModType, TrackTarget> ComfortTargets = [];

    public static TrackTarget Target
    {
        get => _target;
        set
        {
            _target = value;
            Instance.OnTargetChanged?.Invoke(value);
        }
    }

    public static void OnGenericButtonPressed(ButtonData pressed)
    {
        if (_target.buttonData is { } tracked && (pressed == tracked || IsLockedFolder(pressed)))
            Target = default;
    }

    /// <summary>Whether the player has followed the pips as far as the locks allow.</summary>
    public static bool IsLockedFolder(ButtonData pressed)
    {
        if (_target.buttonData is not { } tracked)
            return false;
        var folders = ButtonData.GetFoldersContainingButton(tracked);
        return folders.Contains(pressed) && folders.TrueForAll(folder => !folder.IsUnlocked);
    }

    // A target in this world would mislead in the next.
    protected override void OnDestroyed() => _target = default;
}
