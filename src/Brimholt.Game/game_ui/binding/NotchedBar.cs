/// <summary>
/// Draws progress as a row of whole lit notches, with an optional pulse when it rises. UpdateData
/// is the usual way in: TryPulse compares the new progress with the stored one, then SetProgress
/// stores it and resizes the fill. SetNotches rebuilds the dividers and the total width but leaves
/// the fill alone, so SetProgress has to follow it, as it does in OnCreated.
/// </summary>
public readonly record struct NotchedBarData(float Progress, bool PulseOnIncrease)
{
    /// <summary>
    /// Replaces the raw constructor value, so 1.3 is held as 1 and -0.2 as 0.
    /// </summary>
    public float Progress { get; } = Maths.Clamp01(Progress);

    public override string ToString() =>
        $"NotchedBarData:  Progress: {Progress}, PulseOnIncrease: {PulseOnIncrease}";
}

/// <summary>A bar that fills in whole notches. Its widths are in its own units, which <see cref="Zoom"/> scales.</summary>
public sealed class NotchedBar : PipPanel, IDataUI<NotchedBarData>
{
    public const float WIDTH_PER_NOTCH = 50;
    public const float START_AND_END_WIDTH = 50;

    /// <summary>Brought to a whole number of notches at creation.</summary>
    public float Width = 250;

    /// <summary>Canvas units for each of its own.</summary>
    public float Zoom = 1;
    public Element ProgressBarTransform = null!;
    public EffectPlayer? PulseFeedback;

    private SceneObject _dividers = null!;
    private float _currentProgress;

    public int Notches { get; private set; }

    public void UpdateData(NotchedBarData Data)
    {
        // Must come before SetProgress, which overwrites the progress that the rise is measured
        // against.
        TryPulse(Data);
        SetProgress(Data.Progress);
    }

    public void TryPulse(NotchedBarData Data)
    {
        if (Data.PulseOnIncrease && Data.Progress > _currentProgress)
            PulseFeedback?.Play();
    }

    public void SetNotches(int notches)
    {
        Notches = notches;
        // Four notches give 4 * 50 + 50 = 250 units, the default Width.
        Width = notches * WIDTH_PER_NOTCH + START_AND_END_WIDTH;
        Element.Width = Width * Zoom;
        _dividers.Transform.DestroyChildren();
        for (var i = 0; i < notches; i++)
            _dividers.Add(
                Layers().With(new Image { Sprite = Theme.Sprite("ui/notch") }).Width(WIDTH_PER_NOTCH * Zoom)
            );
    }

    /// <summary>Any progress at all lights the first notch.</summary>
    public void SetProgress(float newProgress)
    {
        _currentProgress = newProgress;
        var lit = Notches * newProgress;
        // With 4 notches, progress 0.1 gives 0.4, which is raised to one notch (50 units); 0.6
        // gives 2.4, cut to two (100 units); 0 stays empty.
        ProgressBarTransform.Width = (lit is > 0 and < 1 ? 1 : MathF.Floor(lit)) * WIDTH_PER_NOTCH * Zoom;
    }

    protected override SceneObject Compose() =>
        Layers(
                Layers().With(new Fill { Color = Theme.ShadedPaper }),
                Layers()
                    .With(new Fill { Color = Theme.Gold })
                    .At(Align.Start, Align.Stretch)
                    .Out(out ProgressBarTransform),
                Row().Gap(0).Across(Align.Stretch).Keep(out _dividers)
            )
            .At(Align.Center, Align.Center)
            .Height(14)
            .Plays(out PulseFeedback, new PulseEffect(), 0.4f);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Inverts the sum in SetNotches: 250 / 50 - 1 = 4 notches. A Width of 270 also rounds to
        // 4, and SetNotches then sets it to 250.
        SetNotches(Maths.RoundToInt(Width / WIDTH_PER_NOTCH) - 1);
        SetProgress(0);
    }
}
