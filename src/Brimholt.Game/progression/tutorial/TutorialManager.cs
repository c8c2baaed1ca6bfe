/// <summary>Turns what the player does into the states of the tutorial's steps. It shows nothing itself.</summary>
public sealed partial class TutorialManager : SceneSingleton<TutorialManager>
{
    public const int VICTORY_AT_COLONISTS = 8;

    /// <summary>Real seconds, like the other delays.</summary>
    public const float DEFAULT_TUTORIAL_DELAY = 3;
    public const float FIRST_COLONIST_POPUP_DELAY = 1.5f;
    public const float TAP_COLONIST_TUTORIAL_DELAY = 300;

    /// <summary>The king's target, and the queen's after it.</summary>
    private const int TargetsLeftAtKing = 2;

    /// <summary>
    /// Seconds to wait before a step becomes active. A step without an entry waits
    /// DEFAULT_TUTORIAL_DELAY, so UseTask takes 30 seconds and an unlisted step 3.
    /// </summary>
    private static readonly Dictionary<Tutorial, float> tutorialDelays = new()
    {
        [Tutorial.MarkWood] = 1,
        [Tutorial.TrackWish] = 3,
        [Tutorial.UseTask] = 30,
    };

    public ItemData WoodItem = null!;

    /// <summary>
    /// A step missing here can be neither activated nor completed. Entries are replaced by changed
    /// copies, so a copy read earlier keeps its old state.
    /// </summary>
    [Saved]
    public Dictionary<Tutorial, SaveTutorialData> TutorialData = [];

    /// <summary>
    /// The pips in the world, by the step that a tap completes. They are not saved, and a value is
    /// null when there was no prefab to instantiate.
    /// </summary>
    private readonly Dictionary<Tutorial, SceneObject?> _pipInstances = [];

    /// <summary>
    /// The step that opening each kind of panel completes.
    /// </summary>
    [Saved]
    private Dictionary<InfoPanelType, Tutorial> _selectionTutorials = [];

    /// <summary>The earliest first.</summary>
    [Saved]
    private List<TimedTutorial> _inactiveTimedTutorials = [];

    /// <summary>
    /// Raised after a step is activated or completed, but not for completions with skipOnComplete.
    /// </summary>
    public event Action? OnTutorialsChanged;

    public bool IsComplete(Tutorial tutorial) => StateOf(tutorial) == TutorialState.Completed;

    public bool IsActive(Tutorial tutorial) => StateOf(tutorial) == TutorialState.Active;

    /// <summary>False when the step had left its inactive state already.</summary>
    public bool Activate(Tutorial tutorial)
    {
        // An unknown step is refused here without the error that StateOf logs.
        if (!TutorialData.TryGetValue(tutorial, out var step) || step.State != TutorialState.Inactive)
            return false;
        // Stored before the callbacks run, so that they already see the step as active and a
        // nested call for it returns false.
        TutorialData[tutorial] = step with { State = TutorialState.Active };
        step.OnActivate?.Invoke();
        OnTutorialsChanged?.Invoke();
        return true;
    }

    /// <param name="skipOnComplete">Changes the state and nothing else.</param>
    public void Complete(Tutorial tutorial, bool skipOnComplete = false)
    {
        // An inactive step passes too: the player may do a thing before being told to. Its
        // OnActivate then never runs, because Activate accepts only inactive steps.
        if (!TutorialData.TryGetValue(tutorial, out var step) || step.State == TutorialState.Completed)
            return;
        TutorialData[tutorial] = step with { State = TutorialState.Completed };
        if (skipOnComplete)
            return;

        step.OnComplete?.Invoke();
        OnTutorialsChanged?.Invoke();
        // This goes over all completed steps, not just this one, so a follow-up may be armed
        // several times. The first timer to fire activates it and the rest are refused by
        // Activate.
        UpdateDelayedActivationTutorials();
        // One-time steps go to the user's file rather than the game's save. OnStarted reads them
        // back, so they stay completed in a new game.
        if (step.IsOneTime)
            SaveExtensions.AddToList(
                SaveKeys.COMPLETED_ONE_TIME_TUTORIALS,
                SaveManager.UserSaveFile,
                tutorial,
                unique: true
            );
        AnalyticsManager.LogEvent(
            EventKeys.CompleteTutorial,
            [new(ParameterKeys.TutorialType, tutorial.ToString())]
        );
    }

    /// <summary>
    /// The state is checked when the delay ends, not when it starts. A step completed in the
    /// meantime stays completed.
    /// </summary>
    public void ActiveAfterDelay(Tutorial tutorial) =>
        this.RunAfterSeconds(
            () => Activate(tutorial),
            tutorialDelays.GetValueOrDefault(tutorial, DEFAULT_TUTORIAL_DELAY)
        );

    /// <summary>Arms the follow-up of every completed step, so that quitting during a delay loses nothing.</summary>
    public void UpdateDelayedActivationTutorials()
    {
        foreach (var step in TutorialData.Values)
        {
            if (step is { State: TutorialState.Completed, ActivateTutorialOncomplete: not Tutorial.Invalid })
                ActiveAfterDelay(step.ActivateTutorialOncomplete);
        }
    }

    /// <summary>A construction has been placed.</summary>
    public void OnPlaceComplete(Construction construction) => NoticeFurniture(construction.Owner);

    /// <summary>A construction has been finished. The first of its kind gets a pip that invites a tap.</summary>
    public void OnPlaceComplete(SceneObject finished)
    {
        // Activate comes last because it changes state: it runs only for a kind of panel that has
        // a step. It returns true once per step, which keeps later constructions of that kind from
        // getting a pip.
        if (
            finished.TryGetComponent(out Selectable? selectable)
            && _selectionTutorials.TryGetValue(selectable.type, out var step)
            && Activate(step)
        )
            _pipInstances[step] = PipPanel.WorldPipPrefab?.Instantiate(finished.Transform);
        NoticeFurniture(finished);
    }

    public void OnSelection(InfoPanelType selectableType)
    {
        // A colonist's panel also opens from the bar, and that step is about tapping the colonist itself.
        if (
            selectableType == InfoPanelType.COLONIST
            || !_selectionTutorials.TryGetValue(selectableType, out var step)
        )
            return;
        // Works without a pip as well. If the panel is opened before such a construction is
        // finished, the step is completed and OnPlaceComplete will not add a pip for it.
        Complete(step);
        // Nothing is found here when the step was activated before the game was loaded, since pips
        // are not saved.
        if (_pipInstances.Remove(step, out var pip))
            pip?.Destroy();
    }

    public void OnHarvest(GroupData? harvestGroup)
    {
        // Any group that the wood item belongs to counts as wood; a harvest without a group does
        // not.
        if (harvestGroup is not null && WoodItem.HasGroup(harvestGroup))
            Complete(Tutorial.MarkWood);
    }

    /// <param name="playTime">Seconds.</param>
    public void OnNewPlayTime(double playTime)
    {
        // The list is sorted by time, so once the first entry has to wait, the later ones do too.
        // Several entries can fall due in one call.
        while (_inactiveTimedTutorials is [var next, ..])
        {
            var isWaiting = StateOf(next.Tutorial) == TutorialState.Inactive;
            // The time must have passed, not just been reached: an entry for 300 still waits at
            // 300 and goes at 300.1. An entry whose step is already active or completed is dropped
            // whatever its time, so it cannot hold up those behind it.
            if (isWaiting && next.ActivatesAtPlayTime >= playTime)
                return;
            // Removed before activation, so that a callback which leads back here does not meet
            // the same entry again.
            _inactiveTimedTutorials.RemoveAt(0);
            Activate(next.Tutorial);
        }
    }

    /// <summary>
    /// Runs at each change of the global inventory; after the first one Complete returns early.
    /// </summary>
    public void OnGlobalInventoryChange(ItemData item, int quantity) => Complete(Tutorial.StoreItem);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The global inventory must exist by now, which is why EntryScene puts the colony before
        // this manager.
        InventoryManager.Instance.Global.OnInventoryChangeEvent += OnGlobalInventoryChange;
        if (!SaveManager.GameSaveExists())
            Create();
        // Has no effect on a loaded game in which the step is already active or completed, as
        // Activate refuses it.
        if (ColonistManager.Get().RegisteredColonists.Count > 0)
            ActiveAfterDelay(Tutorial.MarkWood);
    }

    protected override void OnStarted()
    {
        // Before the steps that the world lacks are added, so that those begin in their first state.
        foreach (
            var step in SaveManager.LoadUserValueIfOfKind<List<Tutorial>>(
                SaveKeys.COMPLETED_ONE_TIME_TUTORIALS
            ) ?? []
        )
            Complete(step, skipOnComplete: true);
        LoadTutorialActions();
        // Timers do not survive a restart, so follow-ups that were still waiting when the game was
        // closed are armed again here.
        UpdateDelayedActivationTutorials();
        if (!GameData.Get().SkipTutorials)
            return;
        // The keys are copied because Complete writes to the dictionary during the loop. Timers
        // armed just above still fire, but find their steps completed and change nothing.
        foreach (var step in TutorialData.Keys.ToList())
            Complete(step, skipOnComplete: true);
    }

    protected override void OnFrame()
    {
        // Checked each frame; once the step has left its inactive state, Activate returns at once.
        if (MoodManager.Instance.PopulationTargets.Count == TargetsLeftAtKing)
            Activate(Tutorial.MentionKing);
    }

    /// <summary>
    /// An unknown step is logged and reported but not thrown, and counts as inactive, so IsActive
    /// and IsComplete both answer false for it.
    /// </summary>
    private TutorialState StateOf(Tutorial tutorial)
    {
        if (TutorialData.TryGetValue(tutorial, out var step))
            return step.State;
        var missing = new KeyNotFoundException($"Tutorial {tutorial} not found");
        Log.Error(missing.Message);
        CrashReporter.LogException(missing);
        return TutorialState.Inactive;
    }

    /// <summary>
    /// Both OnPlaceComplete overloads end here, so furniture counts as soon as it is placed, before
    /// it is finished.
    /// </summary>
    private void NoticeFurniture(SceneObject construction)
    {
        if (construction.GetComponent<Furniture>() is not null)
            Complete(Tutorial.PlaceFurniture);
    }
}
