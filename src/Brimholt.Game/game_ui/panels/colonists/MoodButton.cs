/// <summary>The colony's average mood and how near it is to the next colonist. A press opens the wishes.</summary>
public sealed class MoodButton : PipPanel, IDataUI<MoodManager>
{
    /// <summary>The gaps from the target, in mood, at each of which one more notch lights.</summary>
    public List<int> NewColonistBarThresholds = [];
    public Label MoodText = null!;
    public Label TargetText = null!;
    public Image Glow = null!;
    public DirectionPip DirectionPip = null!;
    public NotchedBar NewColonistBar = null!;
    public EffectPlayer MoodTextPulse = null!;

    private MoodManager _data = null!;

    public static void OnClick()
    {
        // The press is what this target asked for, so it is cleared. A target that holds a wish is
        // left alone, and its pip stays after the press.
        if (TrackManager.Target.TrackMoodButton)
            TrackManager.Target = default;
        UIManager.Instance.ToggleWishesState();
    }

    public void UpdateData(MoodManager data)
    {
        _data = data;
        var mood = MoodManager.FormatMood(data.AverageMood, showSign: false);
        // Compares the formatted text, so the pulse marks a change the player can see and not each
        // small drift beneath it. This must come before the label is overwritten.
        if (mood != MoodText.Text)
            MoodTextPulse.Play();
        MoodText.Text = mood;
        DirectionPip.UpdateData(data.Direction);
        Glow.Owner.SetActive(data.ColonistReadyToUnlock);
        // A tracked wish lights the pip too, since the way to the wishes leads through this
        // button.
        SetPipVisibility(TrackManager.Target is { TrackMoodButton: true } or { Wish: not null });

        // With no target left the bar is hidden and its last fill stays untouched.
        NewColonistBar.Owner.SetActive(data.NextTarget is not null);
        if (data.NextTarget is { } target)
            UpdateBar(target);
    }

    public void UpdateBar(float nextTarget) =>
        NewColonistBar.UpdateData(new(GetBarProgress(nextTarget), true));

    public void UpdateTargetText(MoodManager data)
    {
        TargetText.Owner.SetActive(data.NextTarget is not null);
        if (data.NextTarget is { } target)
            TargetText.Text = "/" + MoodManager.FormatMood(target, showSign: false);
    }

    /// <summary>
    /// Returns the lit share of the bar, 0 for none and 1 for full. It reads the average from
    /// _data, so UpdateData must have run once before this or UpdateBar is called.
    /// </summary>
    public float GetBarProgress(float nextTarget)
    {
        // Once the peak has passed the target the bar stays full, even if the average sinks again.
        // A peak exactly at the target goes on to the count below.
        if (_data.HighestAverageMood > nextTarget)
            return 1;
        // Counts the thresholds that the gap has reached. An average of 15 against a target of 20
        // is a gap of -5, which meets -8 and -5 but not -2 or 0, so two are lit; over four notches
        // that is 0.5.
        var lit = 0;
        foreach (var threshold in NewColonistBarThresholds)
            lit += _data.AverageMood - nextTarget >= threshold ? 1 : 0;
        return (float)lit / NewColonistBar.Notches;
    }

    protected override SceneObject Compose()
    {
        // Each value is the average minus the target, so it is negative on the way up, and 0 means
        // the target is reached.
        NewColonistBarThresholds = [-8, -5, -2, 0];
        var readout = Column(
            Row(
                    Text(out MoodText, 30).Bold().Plays(out MoodTextPulse, new PulseEffect(), 0.3f),
                    Text(out TargetText).Faded(),
                    Part(out DirectionPip)
                )
                .Gap(6),
            Part(NewColonistBar = new() { Zoom = 0.48f }).Shift(-12, 0)
        );
        return Layers(
            Layers()
                .With(Glow = new Image { Sprite = Theme.Patch, Color = Theme.Gold })
                .Always(new PulseEffect { Amount = 0.14f }, 0.9f),
            Pressable(
                    "Mood",
                    Row(Icon("icons/mood", 52), readout.Gap(0).Width(100)).Gap(10),
                    Theme.Paper,
                    OnClick
                )
                .Size(192, Theme.ColonistSlot.Y)
        );
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        NewColonistBarThresholds.Sort();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateData(MoodManager.Instance);
    }
}
