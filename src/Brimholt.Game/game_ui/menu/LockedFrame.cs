/// <param name="LockedReason">Null when unlocked; the empty text locks without saying why.</param>
public readonly record struct LockedFrameData(
    string? LockedReason,
    int Tier = ButtonData.NoTier,
    bool IndicateUnlockable = false
);

/// <summary>The veil over a locked button, recipe or colonist.</summary>
public sealed class LockedFrame : Widget, IDataUI<LockedFrameData>
{
    public Sprite? LockedIcon;
    public Sprite? UnlockedIcon;
    public Color UntieredFrameColor = Theme.Stone;
    public float Alpha = 0.67f;

    /// <summary>Puts the lock over the reason, in the upper half, which leaves a button's title readable.</summary>
    public bool Stacked;

    /// <summary>Nothing lies under the veil, so the reason needs no outline to be read.</summary>
    public bool OverBlank;
    public Image LockImage = null!;
    public Image Frame = null!;
    public Label LockText = null!;
    public EffectPlayer? PulseLockFeedback;
    public EffectPlayer? UnlockWiggleFeedback;

    public void UpdateData(LockedFrameData data)
    {
        Owner.SetActive(data.LockedReason is not null);
        LockText.Text = data.LockedReason ?? "";
        if (data.LockedReason is null)
            return;

        Frame.Color = (UIManager.Instance.TierColor(data.Tier) ?? UntieredFrameColor).WithAlpha(Alpha);
        LockImage.Sprite = data.IndicateUnlockable ? UnlockedIcon : LockedIcon;
        if (!data.IndicateUnlockable)
            UnlockWiggleFeedback?.Stop();
        else if (UnlockWiggleFeedback is { IsPlaying: false })
            UnlockWiggleFeedback.Play();
    }

    public void PulseLock() => PulseLockFeedback?.Play();

    protected override void OnCreated()
    {
        base.OnCreated();
        LockedIcon ??= Theme.Sprite("icons/lock");
        UnlockedIcon ??= Theme.Sprite("icons/unlock");
    }

    protected override SceneObject Compose()
    {
        var padlock = Icon(out LockImage, Stacked ? 22 : 30)
            .Plays(out PulseLockFeedback, new PulseEffect { Amount = 0.5f }, 0.3f)
            .Plays(out UnlockWiggleFeedback, new WiggleEffect(), 1.2f, loop: true);
        var content = Stacked
            ? Column(padlock, Text(out LockText, Theme.SmallText).Outlined().Centered())
                .Gap(-1)
                .Pad(4, 5)
                .At(Align.Stretch, Align.Start)
            : Row(padlock, OverBlank ? Text(out LockText).Bold() : Text(out LockText).Outlined()).Pad(16, 0);
        return Layers(content).With(Frame = new Image { Sprite = Theme.Card });
    }
}
