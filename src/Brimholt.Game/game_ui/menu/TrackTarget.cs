/// <summary>What the game is pointing the player at, with pips on the way there.</summary>
public record struct TrackTarget
{
    public bool TrackMoodButton;
    /// <summary>
    /// False in a default value, which is how TrackManager clears its target.
    /// </summary>
    public bool Valid;
    public ButtonData? buttonData;
    public Furniture? furniture;
    public ComfortModType comfortModType;
    public Dialog? Dialog;
    public Wish? Wish;

    public TrackTarget(bool valid) => Valid = valid;

    /// <summary>
    /// Valid becomes true even for a null entry, so test buttonData as well before following it.
    /// </summary>
    public TrackTarget(ButtonData? entry) => (Valid, buttonData) = (true, entry);

    public TrackTarget(Furniture? piece, ComfortModType type) =>
        (Valid, furniture, comfortModType) = (true, piece, type);

    public TrackTarget(Dialog dialog) => (Valid, Dialog) = (true, dialog);

    public TrackTarget(Wish? wish) => (Valid, Wish) = (true, wish);

    /// <summary>
    /// The check on f matters: a target that follows a button has a null furniture, which a null f
    /// would otherwise equal.
    /// </summary>
    public readonly bool IsTrackingFurniture(Furniture? f) => Valid && f.IsAlive() && furniture == f;

    public readonly bool ShouldShowPip(Furniture? f, ComfortModType type) =>
        IsTrackingFurniture(f) && comfortModType == type;
}
