/// <summary>An arrow that bobs the way a mood is going.</summary>
public sealed class DirectionPip : Widget, IDataUI<MoodDirection>
{
    public Image DirectionImage = null!;
    public Sprite? UpIcon;
    public Sprite? DownIcon;
    public EffectPlayer BounceUpFeedback = null!;
    public bool BounceEnabled = true;

    /// <summary>
    /// Kept in a field so that UpdateData can flip its Height after Compose has handed it to the
    /// player.
    /// </summary>
    private readonly BounceEffect _bounce = new() { Height = 3 };
    /// <summary>
    /// Null until the first update, so the first direction is applied whatever it is, None
    /// included.
    /// </summary>
    private MoodDirection? _shown;

    public Sprite? GetDirectionSprite(MoodDirection direction) =>
        direction switch
        {
            MoodDirection.None => null,
            MoodDirection.Up => UpIcon,
            _ => DownIcon,
        };

    public void UpdateData(MoodDirection direction)
    {
        // Its owners poll, and a bounce restarted every frame would never move.
        if (direction == _shown)
            return;
        _shown = direction;
        DirectionImage.SetOrDisable(GetDirectionSprite(direction));
        // Stopped before the early return, so that None also ends a bounce already running.
        BounceUpFeedback.Stop();
        if (direction == MoodDirection.None || !BounceEnabled)
            return;
        // Sets the sign and keeps the size, giving 3 for up and -3 for down however often the mood
        // turns.
        _bounce.Height = MathF.CopySign(_bounce.Height, direction == MoodDirection.Up ? 1 : -1);
        BounceUpFeedback.Play();
    }

    protected override SceneObject Compose()
    {
        (UpIcon, DownIcon) = (Theme.Sprite("icons/arrow_up"), Theme.Sprite("icons/arrow_down"));
        return Icon(out DirectionImage, 16).Plays(out BounceUpFeedback, _bounce, 0.8f, loop: true);
    }
}
