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
    public Color UntieredFrameColor = Theme.Slate;
    public float Alpha = 0.67f;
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

    protected override SceneObject Compose() =>
        Layers(
                Column(
                        Icon(out LockImage, 30)
                            .Plays(out PulseLockFeedback, new PulseEffect { Amount = 0.5f }, 0.3f)
                            .Plays(out UnlockWiggleFeedback, new WiggleEffect(), 1.2f, loop: true),
                        Text(out LockText, Theme.SmallText).Outlined().Centered()
                    )
                    .Gap(0)
                    .Pad(4)
                    .At(Align.Stretch, Align.Center)
            )
            .With(Frame = new Image { Sprite = Theme.Card });
}
