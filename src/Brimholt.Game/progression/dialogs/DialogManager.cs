/// <summary>Shows the most pressing hint or piece of news, one at a time, while the player is not busy.</summary>
public sealed class DialogManager : SceneSingleton<DialogManager>
{
    /// <summary>Real seconds.</summary>
    public const float TIME_IN_DEFAULT_STATE_BEFORE_SHOWING_DIALOG = 1.5f;
    /// <summary>
    /// Counted from the last HideDialog, or from the start of the scene for the first dialog. The
    /// wait must be exceeded, not just reached.
    /// </summary>
    public const float MIN_TIME_BETWEEN_DIALOGS = 3;

    public ButtonData? ChopButtonData;
    public ButtonData? TaskButtonData;

    /// <summary>
    /// Thanks and news wait in these two queues until TryShowDialog has put them on screen, so one
    /// that cannot be shown yet is tried again later. The hints in Dialogs are never taken out and
    /// can show again whenever their condition holds.
    /// </summary>
    private readonly List<WishDialog> FufilledWishQueue = [];
    private readonly List<LevelUpDialog> LevelUpDialogQueue = [];
    private List<Dialog> Dialogs = [];
    private float timeSinceLastDialog;

    public Dialog? ActiveDialog { get; private set; }

    /// <summary>
    /// The timer runs only while no dialog is up. Marking an area counts as not busy only if
    /// HighlightManager agrees, and the time in state starts afresh there too.
    /// </summary>
    public bool CanShowDialog =>
        ActiveDialog is null
        && timeSinceLastDialog > MIN_TIME_BETWEEN_DIALOGS
        && UIManager.Instance.TimeInState >= TIME_IN_DEFAULT_STATE_BEFORE_SHOWING_DIALOG
        && (
            UIManager.Instance.State == UIState.DEFAULT
            || (UIManager.Instance.State == UIState.MARK_AREA && HighlightManager.Instance.CanShowDialog())
        );

    public void TryShowDialog(Dialog? dialog)
    {
        // Returns without touching the queues, so a dialog refused here, for example because its
        // data names no speaker, keeps its place.
        if (dialog is null || !CanShowDialog || dialog.ToUIData() is not { Speaker: not null } data)
            return;
        UIManager.Instance.ShowDialog(data);
        ActiveDialog = dialog;
        if (dialog is WishDialog thanks)
            FufilledWishQueue.Remove(thanks);
        else if (dialog is LevelUpDialog news)
            LevelUpDialogQueue.Remove(news);
    }

    public void HideDialog()
    {
        (ActiveDialog, timeSinceLastDialog) = (null, 0);
        UIManager.Instance.HideDialog();
    }

    public void QueueFufilledWish(Wish wish, Character character) =>
        FufilledWishQueue.Add(new(character, wish));

    public void OnBusEvent(LevelUpEvent levelUp)
    {
        // Other level-ups are dropped, not queued.
        if (Tier.DoesLevelUnlockTier(levelUp.NewLevel))
            LevelUpDialogQueue.Add(
                new(levelUp.Colonist.Character, levelUp.Skill.nameVerb, levelUp.Skill.nameTargetNoun)
            );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The hints read the button fields only when their lambdas run, so those fields may be
        // filled after this.
        Dialogs = CreateHints();
    }

    /// <summary>
    /// Level-ups raised while this component is disabled are missed, since the queue has no other
    /// source.
    /// </summary>
    protected override void OnEnabled() => EventBus<LevelUpEvent>.Subscribe(OnBusEvent);

    protected override void OnDisabled() => EventBus<LevelUpEvent>.Unsubscribe(OnBusEvent);

    protected override void OnFrame()
    {
        // Runs from the inside out: hints, then thanks, then news, each pass keeping the best so
        // far. Lower numbers win: a hint of 110 beats thanks at 200, which beat news at 300.
        if (CanShowDialog)
            TryShowDialog(
                MostPressing(LevelUpDialogQueue, MostPressing(FufilledWishQueue, MostPressing(Dialogs, null)))
            );
        if (ActiveDialog?.ReadyToClose() == true)
            HideDialog();
        if (ActiveDialog is null)
            timeSinceLastDialog += Time.Delta;
    }

    /// <summary>The earlier wins a tie. A line whose speaker has died is passed over, or it would hold up the rest for ever.</summary>
    private static Dialog? MostPressing<T>(List<T> dialogs, Dialog? best)
        where T : Dialog
    {
        foreach (var dialog in dialogs)
        {
            // Priority is compared first, so the conditions of a dialog that could not win are not
            // evaluated.
            if (
                (best is null || dialog.Priority < best.Priority)
                && dialog.ReadyToAppear()
                && dialog.GetSpeaker() is not null
            )
                best = dialog;
        }
        return best;
    }

    /// <summary>
    /// Used both to open a hint and, negated, to close it. When the player goes from DEFAULT to
    /// MARK_AREA, the chopping hint closes at once, and the hint about several trees follows after
    /// more than 3 seconds if the player is still marking.
    /// </summary>
    private static bool IsMarkingWoodIn(UIState state) =>
        TutorialManager.Instance.IsActive(Tutorial.MarkWood) && UIManager.Instance.State == state;

    /// <summary>
    /// Null while nobody is registered.
    /// </summary>
    private static Character? LastColonist() =>
        ColonistManager.Get().RegisteredColonists.LastOrDefault()?.Character;

    private static TrackTarget FirstWish()
    {
        // Set from inside the lambda, so it keeps its default value unless a wish is passed in.
        TrackTarget target = default;
        WishManager
            .Wishes.Values.FirstOrDefault(wish => wish is not null)
            .Let(wish => target = new(wish), errorIfNull: true);
        return target;
    }

    /// <summary>
    /// List order matters only between equal priorities. The hint about the king completes its own
    /// step in onClose, and that completion is also what makes it ready to close, so its close
    /// button is what ends it.
    /// </summary>
    private List<Dialog> CreateHints() =>
        [
            new Dialog(
                "Let's chop some wood so we can start building!",
                () => new(ChopButtonData),
                priority: 100,
                readyToAppear: () =>
                    IsMarkingWoodIn(UIState.DEFAULT) && !UIManager.Instance.ColonistPopupsVisible(),
                readyToClose: () => !IsMarkingWoodIn(UIState.DEFAULT),
                trackTrackButton: true
            ),
            new Dialog(
                "Tap in 2 places to select several trees.",
                null,
                priority: 100,
                readyToAppear: () => IsMarkingWoodIn(UIState.MARK_AREA),
                readyToClose: () => !IsMarkingWoodIn(UIState.MARK_AREA)
            ),
            new TutorialDialog(
                $"Grant our wishes to raise our average {InlineIcon.MOOD}, and more colonists will come!",
                FirstWish,
                priority: 100,
                Tutorial.TrackWish,
                trackTrackButton: true
            ),
            new TutorialDialog(
                "Give each of us fewer jobs, and we'll level up faster.",
                () => new(TaskButtonData),
                priority: 110,
                Tutorial.UseTask
            ),
            new TutorialDialog(
                "Its so nice here, the king will need to visit soon too!",
                null,
                priority: 10,
                Tutorial.MentionKing,
                showCloseButton: true,
                getSpeaker: LastColonist,
                onClose: () => TutorialManager.Instance.Complete(Tutorial.MentionKing)
            ),
            new TutorialDialog(
                "I like it here! Let's invite someone to join us.",
                () => new(valid: true) { TrackMoodButton = true },
                priority: 90,
                Tutorial.FirstEverColonistUnlocked,
                trackTrackButton: true,
                getSpeaker: LastColonist
            ),
        ];
}
