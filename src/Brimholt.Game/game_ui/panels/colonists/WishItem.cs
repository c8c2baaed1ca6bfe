/// <param name="lockedColonistIndex">The place of a colonist still to come among the population targets, or -1.</param>
public readonly record struct WishItemUIData(Colonist? Colonist, int lockedColonistIndex = -1)
{
    /// <summary>
    /// Stands for a place with no colonist yet, where 0 is the next one to come.
    /// </summary>
    public WishItemUIData(int lockedIndex)
        : this(null, lockedIndex) { }

    /// <summary>
    /// Either half is enough. `new(null)` takes the default index of -1 and so is not valid, while
    /// `default` would carry index 0 and count as the next place.
    /// </summary>
    public bool Valid => Colonist.IsAlive() || lockedColonistIndex >= 0;
}

/// <summary>A colonist with its wish, or the invitation of one still to come.</summary>
public sealed class WishItem : Widget, IDataUI<WishItemUIData>
{
    /// <summary>Worn by the last colonists to come, in order.</summary>
    public List<Sprite> FinalLockedColonistIcons = [];
    public ColonistIcon ColonistIcon = null!;
    public Button ColonistInfoButton = null!;
    public Label WishText = null!;
    public SmallButton TrackButton = null!;
    public DirectionPip DirectionPip = null!;
    public Label MoodText = null!;
    public LockedFrame LockedFrame = null!;
    public SceneObject Content = null!;
    public SceneObject Glow = null!;
    public Button UnlockColonistButton = null!;
    public List<Image> CrownImages = [];
    /// <summary>
    /// The doubled braces come out of the interpolation as a plain {0}, which UpdateLockedData
    /// fills with the first population target.
    /// </summary>
    public string LockedTextFormat = $"Next: {{0}} {InlineIcon.MOOD} average";

    /// <summary>
    /// Starts out not valid, so a refresh from OnFrameEnd before the first real data returns early.
    /// </summary>
    private WishItemUIData _data = new(null);

    public Label ColonistNameText => ColonistIcon.ColonistName;

    /// <summary>
    /// Looked up afresh at each use, so a changed wish shows without new data. It is null for a
    /// locked place.
    /// </summary>
    private Wish? CurrentWish => _data.Colonist?.Require<ColonistWish>().Wish;
    /// <summary>
    /// Only the place at index 0 can be invited, and only once the mood manager agrees. Later
    /// places wait until they have moved up to 0.
    /// </summary>
    private bool IsUnlockable => _data.lockedColonistIndex == 0 && MoodManager.Instance.ColonistReadyToUnlock;

    /// <summary>
    /// Takes new data from outside, and is run again with the stored data at the end of a frame.
    /// Data that is not valid, such as a colonist who has died, is stored but leaves the row
    /// looking as it did.
    /// </summary>
    public void UpdateData(WishItemUIData data)
    {
        _data = data;
        if (!data.Valid)
            return;
        Content.SetActive(data.Colonist is not null);
        UnlockColonistButton.Owner.SetActive(data.Colonist is null);
        Glow.SetActive(IsUnlockable);
        if (data.Colonist is { } colonist)
            UpdateColonistData(colonist);
        else
            UpdateLockedData(data.lockedColonistIndex);
    }

    /// <summary>
    /// Both faces of the row are built once and UpdateData switches between them. The crown and the
    /// invitation come after LockedFrame in the same layers, and Glow is the invitation itself, so
    /// hiding Glow takes away the word "Invite" but not the button under it.
    /// </summary>
    protected override SceneObject Compose()
    {
        Ensure<CanvasGroup>();
        FinalLockedColonistIcons = [Theme.Sprite("icons/crown"), Theme.Sprite("icons/tiara")];
        var crown = Icon(out var crownImage, 40).At(Align.End, Align.Center).Shift(-14, 0);
        CrownImages = [crownImage];
        var invitation = Layers(Text("Invite", Theme.ButtonText).Bold().Centered())
            .Framed(Theme.Green)
            .Size(92, 46)
            .At(Align.End, Align.Center)
            .Shift(-10, 0)
            .Always(new PulseEffect { Amount = 0.1f }, 0.9f);
        return Layers(
            Inset(
                    Row(
                        Part(out ColonistIcon).With(ColonistInfoButton = new Button()),
                        Row(Text(out MoodText).Bold(), Part(out DirectionPip)).Gap(0).Width(46),
                        Text(out WishText, Theme.SmallText).Grow(),
                        IconButton("Track", "icons/track", Theme.Gold, size: 44).Small(out TrackButton)
                    )
                )
                .Keep(out Content),
            Layers(Part(LockedFrame = new() { OverBlank = true }), crown, invitation.Keep(out Glow))
                .Height(64)
                .With(UnlockColonistButton = new Button())
                .Named("Invite")
        );
    }

    /// <summary>
    /// The listeners are set once. They read _data at the moment of the click, so they follow
    /// whatever the row shows by then.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        ColonistInfoButton.SetListener(ShowColonist);
        TrackButton.SetListener(TrackWish);
        UnlockColonistButton.SetListener(Invite);
    }

    // At the end of the frame, so that a change of the tracking target shows in the same one.
    protected override void OnFrameEnd() => UpdateData(_data);

    private void UpdateColonistData(Colonist colonist)
    {
        var mood = colonist.Require<ColonistMood>();
        ColonistIcon.UpdateData(colonist);
        MoodText.Text = MoodManager.FormatMood(mood.CurrentMood, showSign: false);
        DirectionPip.UpdateData(mood.Direction);

        var wish = CurrentWish;
        // A missing wish compares as null == true, which is false, so isMet also proves that wish
        // is not null.
        var isMet = wish?.IsReadyToBeFufilled() == true;
        WishText.Text = isMet ? wish!.Text.StrikeThrough() : wish?.Text ?? "";
        // Tracking is offered only while the wish is unmet and has somewhere to lead.
        TrackButton.Owner.SetActive(!isMet && wish is not null && wish.GetTrackTarget().Valid);
        TrackButton.SetPipVisibility(wish is not null && TrackManager.Target.Wish == wish);

        // The same row may have shown a locked place before, so its reason, crown and opacity have
        // to be cleared here.
        LockedFrame.UpdateData(new(null));
        Decorate(crown: null, opacity: 1);
    }

    /// <summary>
    /// With 5 targets and 2 icons, index 3 is final and takes icon 3 + 2 - 5 = 0, the crown, and
    /// index 4 takes icon 1, the tiara. Index 2 gives -1, for which ElementAtOrDefault returns
    /// null, so no crown shows.
    /// </summary>
    private void UpdateLockedData(int index)
    {
        var targets = MoodManager.Instance.PopulationTargets;
        // The very last target is the encore after victory, so the goal is the one before it.
        var isFinal = index == targets.Count - 2;
        // Only the next place says what average it needs. Later ones get an empty text.
        var reason = index == 0 && targets.Count > 0 ? string.Format(LockedTextFormat, targets[0]) : "";
        LockedFrame.UpdateData(new(reason, isFinal ? 2 : 1, IsUnlockable));
        Decorate(
            FinalLockedColonistIcons.ElementAtOrDefault(
                index + FinalLockedColonistIcons.Count - targets.Count
            ),
            ColonistBar.SlotOpacity(index, isFinal)
        );
    }

    /// <summary>
    /// A null crown switches the images off. The opacity goes on the CanvasGroup that Compose
    /// ensured, so it covers the whole row.
    /// </summary>
    private void Decorate(Sprite? crown, float opacity)
    {
        Require<CanvasGroup>().Alpha = opacity;
        foreach (var image in CrownImages)
            image.SetOrDisable(crown);
    }

    private void ShowColonist()
    {
        if (_data.Colonist.IfAlive() is { } colonist)
            UIManager.Instance.SelectState(colonist.Require<Selectable>(), InfoPanelType.COLONIST);
        SoundManager.Click();
    }

    /// <summary>
    /// The button is active on every locked row, so the check here is what keeps a place that is
    /// not ready from spawning a colonist.
    /// </summary>
    private void Invite()
    {
        if (!IsUnlockable)
            return;
        MoodManager.Instance.SpawnColonist();
        TutorialManager.Instance.Complete(Tutorial.FirstEverColonistUnlocked, skipOnComplete: false);
        SoundManager.Click();
    }

    /// <summary>
    /// The target is set even when it is not valid. The camera moves only when the target names
    /// furniture that is still alive.
    /// </summary>
    private void TrackWish()
    {
        if (CurrentWish is not { } wish)
            return;
        var target = TrackManager.Target = wish.GetTrackTarget();
        UIManager.Instance.DefaultState();
        if (target.Valid && target.furniture.IsAlive())
            TheCamera.Get()?.MoveToTarget(target.furniture.Transform.Position, instantly: false);
        TutorialManager.Instance.Complete(Tutorial.TrackWish, skipOnComplete: false);
        AnalyticsManager.LogEvent(
            EventKeys.TrackWish,
            [new(ParameterKeys.MoodModType, wish.moodMod.Group.ToString())]
        );
    }
}
