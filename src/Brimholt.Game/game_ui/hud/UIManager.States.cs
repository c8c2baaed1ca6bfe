public sealed partial class UIManager
{
    /// <summary>What a state shows and keeps.</summary>
    public readonly record struct StateConfig(
        bool ShowRightInfo = false,
        bool ShowBuildConfirm = false,
        bool ShowBuildCancel = false,
        bool ShowSelection = false,
        bool ShowHighlight = false,
        bool HasBuilding = false,
        bool ShowInventory = false,
        bool ShowActions = false,
        bool ShowWishes = false,
        bool ShowTasks = false,
        bool ShowVictory = false,
        bool ShowSettings = false,
        bool HideLeftButtons = false,
        bool ShowSpeedBar = false
    );

    /// <summary>
    /// OnStateChange and OnTutorialChange index this table directly, so a UIState without an entry
    /// throws KeyNotFoundException when it is entered. A new enum value needs a row here, even an
    /// empty one like that of NEW_COLONIST, whose flags are all false.
    /// </summary>
    public static readonly IReadOnlyDictionary<UIState, StateConfig> StateConfigs = new Dictionary<
        UIState,
        StateConfig
    >
    {
        [UIState.DEFAULT] = new(ShowRightInfo: true, ShowSpeedBar: true),
        [UIState.BUILDING] = new(
            ShowBuildConfirm: true,
            ShowBuildCancel: true,
            HasBuilding: true,
            HideLeftButtons: true
        ),
        [UIState.SELECT_TILE] = new(ShowSelection: true, ShowSpeedBar: true),
        [UIState.MARK_AREA] = new(
            ShowBuildConfirm: true,
            ShowBuildCancel: true,
            ShowHighlight: true,
            HideLeftButtons: true
        ),
        [UIState.PICK_ACTION] = new(ShowRightInfo: true, ShowActions: true),
        [UIState.VIEW_INVENTORY] = new(ShowRightInfo: true, ShowInventory: true),
        [UIState.VIEW_WISHES] = new(ShowWishes: true, ShowSpeedBar: true),
        [UIState.NEW_COLONIST] = new(),
        [UIState.TASK_ASSIGNMENT] = new(ShowTasks: true, ShowSpeedBar: true),
        [UIState.VIEW_VICTORY] = new(ShowVictory: true),
        [UIState.VIEW_SETTINGS] = new(ShowSettings: true, ShowSpeedBar: true),
    };

    public readonly StateMachine<UIState> StateMachine = new(UIState.DEFAULT);

    /// <summary>
    /// The ghost being placed. It may have been destroyed while this still refers to it, hence the
    /// IsAlive and IfAlive checks around its uses. Entering a state without HasBuilding cancels it
    /// and sets this to null.
    /// </summary>
    public Buildable? CurrentBuildable;

    private SceneObject? currentTaskInfo;
    /// <summary>
    /// The folder whose actions are open, or null outside PICK_ACTION. TogglePickActionState
    /// compares with it to tell a second press from a change of folder.
    /// </summary>
    private FolderButtonData? _folderButtonData;
    private string? _buildConfrimText;

    public UIState State => StateMachine.CurrentState;

    /// <summary>Real seconds.</summary>
    public float TimeInState { get; private set; }

    public void DefaultState() => StateMachine.ChangeState(UIState.DEFAULT);

    /// <summary>
    /// Both fields are set before the change, since ShowConfirmAndCancel copies the text to its
    /// label during the change. BUILDING has HasBuilding, so OnStateChange leaves the new ghost
    /// alone.
    /// </summary>
    public void BuildState(Buildable buildable, string? buildConfirmText)
    {
        CurrentBuildable = buildable;
        _buildConfrimText = buildConfirmText;

        StateMachine.ChangeState(UIState.BUILDING);
    }

    /// <summary>Starts the two-tap marking of an area.</summary>
    /// <param name="shouldHighlight">The cells, anywhere on the map, to which the order could apply.</param>
    /// <param name="renderTiles">The entry's own preview, which <paramref name="clearTiles"/> removes.</param>
    public void MarkAreaState(
        Action<RectInt> onMarkComplete,
        Func<Vector2Int, bool>? shouldHighlight = null,
        Func<RectInt, bool>? canComplete = null,
        bool? canShowDialogs = null,
        Action<RectInt>? renderTiles = null,
        Action? clearTiles = null,
        string? buildConfirmText = null,
        string instruction = "Click two opposite corners."
    )
    {
        _buildConfrimText = buildConfirmText;
        _instruction.Text = instruction;
        // The picker starts at once, though the UI state follows a frame later. In between,
        // HighlightManager ignores taps because it also requires MARK_AREA. When that state
        // arrives, its ShowHighlight flag keeps OnStateChange from clearing the pick just begun.
        HighlightManager.Instance.RunPickStart(
            onMarkComplete,
            shouldHighlight,
            canComplete,
            canShowDialogs,
            renderTiles,
            clearTiles
        );
        // A frame late, so that the tap on the menu is not taken for the first corner.
        this.RunAfterFrames(() => StateMachine.ChangeState(UIState.MARK_AREA), 1);
    }

    /// <summary>
    /// A second press on the open folder closes it. Leaving PICK_ACTION forgets the folder, so a
    /// later press on the same one opens it again.
    /// </summary>
    public void TogglePickActionState(FolderButtonData folder)
    {
        if (folder == _folderButtonData)
            DefaultState();
        else
            PickActionState(folder);
    }

    public void PickActionState(FolderButtonData folder)
    {
        _folderButtonData = folder;
        StateMachine.ChangeState(UIState.PICK_ACTION);
    }

    public void ViewInventoryState() => StateMachine.ChangeState(UIState.VIEW_INVENTORY);

    public void ToggleViewInventoryState() => Toggle(UIState.VIEW_INVENTORY);

    public void ToggleWishesState() => Toggle(UIState.VIEW_WISHES);

    public void ViewMoodState() => StateMachine.ChangeState(UIState.VIEW_WISHES);

    public void ViewColonistState() => ViewMoodState();

    public void TasksState() => StateMachine.ChangeState(UIState.TASK_ASSIGNMENT);

    public void ViewVictoryState() => StateMachine.ChangeState(UIState.VIEW_VICTORY);

    public void ViewSettingsState() => StateMachine.ChangeState(UIState.VIEW_SETTINGS);

    /// <summary>
    /// BuildConfirmButton asks this each frame. A ghost must be alive and pass its own check, an
    /// area must have a mark that its callback accepts, and outside these two states the answer is
    /// no.
    /// </summary>
    public bool CanConfirmBuild() =>
        State switch
        {
            UIState.BUILDING => CurrentBuildable.IsAlive() && CurrentBuildable.CheckIfCanBuild(),
            UIState.MARK_AREA => HighlightManager.Instance.CanComplete(),
            _ => false,
        };

    /// <summary>
    /// Makes both calls without looking at the state, because the one that does not apply does
    /// nothing: there is no ghost while marking, and Complete returns at once when there is no
    /// mark.
    /// </summary>
    public void OnClickBuildConfirm()
    {
        CurrentBuildable.IfAlive()?.AttemptFinishBuild();
        HighlightManager.Instance.Complete();
    }

    /// <summary>
    /// Leaving the state is the whole cancellation: OnStateChange then cancels the ghost and clears
    /// the highlight, as DEFAULT has neither HasBuilding nor ShowHighlight.
    /// </summary>
    public void OnClickBuildCancel() => DefaultState();

    /// <summary>
    /// Explains a failed check by elimination. If the cost is covered, the obstacle must be the
    /// place, so the player is told to move the plan. Otherwise the stock is named, even if the
    /// place is blocked too.
    /// </summary>
    private static string PlacingInstruction(Buildable ghost) =>
        ghost.CheckIfCanBuild() ? "Click the map, or drag the plan, to move it."
        : ghost.Require<Construction>().data.HasCraftCost()
            ? "Something is in the way. Click the map to move the plan."
        : "There is not enough in stock for this yet.";

    private void Toggle(UIState state) => StateMachine.ChangeState(State == state ? UIState.DEFAULT : state);

    /// <summary>
    /// Brings the display in line with the new state, then drops whatever belonged to the old one.
    /// It runs on the state machine's event and once directly from OnStarted. SELECT_TILE and
    /// PICK_ACTION keep data that their callers set before the change, which is why the resets
    /// below test the state.
    /// </summary>
    private void OnStateChange()
    {
        TimeInState = 0;
        var config = StateConfigs[State];
        OnStateOrTutorialChange(config);
        ShowConfirmAndCancel(config);
        InventoryBar.SetVisible(config.ShowInventory, instant: false);
        VictoryPopup.SetVisible(config.ShowVictory, instant: false);
        // MARK_AREA is the one state with this flag, so going anywhere else abandons an unfinished
        // mark along with its callbacks.
        if (!config.ShowHighlight)
            HighlightManager.Instance.Clear();
        ShowInfoPanel(config);

        if (!config.HasBuilding)
        {
            // The ghost may already be gone, for instance destroyed by other code, so the cancel
            // is sent only to a live one. The reference is dropped either way.
            CurrentBuildable.IfAlive()?.CancelBuild();
            CurrentBuildable = null;
        }
        if (State != UIState.SELECT_TILE)
            currentSelection = null;
        if (State != UIState.PICK_ACTION)
            _folderButtonData = null;

        ShowTasks(config.ShowTasks);
        ForgetColonistPopups();
        // Cleared even on entering SELECT_TILE. SelectState puts the new kind in after the change.
        _currentSelectionType = null;
    }

    /// <summary>
    /// Reapplies only the parts that the tutorial gates. The full OnStateChange would also throw
    /// away waiting colonist popups and forget the selected kind, though the state is the same.
    /// </summary>
    private void OnTutorialChange() => OnStateOrTutorialChange(StateConfigs[State]);

    private void OnStateOrTutorialChange(StateConfig config)
    {
        ActionBar.SetVisibleIfTutorial(config.ShowActions);
        RightInfo.SetVisibleIfTutorial(config.ShowRightInfo);
        // Follows ShowRightInfo and not ShowVictory: the shortcut is offered in the default,
        // action and inventory states, and is gone while the victory popup itself is open.
        VictoryButton.SetVisibleIfTutorial(config.ShowRightInfo);
        LeftButtons.SetVisibleIfTutorial(!config.HideLeftButtons);
        SpeedBar.SetVisibleIfTutorial(config.ShowSpeedBar);
        InventoryButton.SetVisibleIfTutorial(true);
        TaskButton.SetVisibleIfTutorial(true);

        ActionButton.UpdateData(new ButtonDisplayData(ActionButtonData));
        if (config.ShowActions)
            ActionButton.SetPipVisibility(false);
    }

    private void ShowConfirmAndCancel(StateConfig config)
    {
        // Without this, the text of a finished order would reappear the next time the label is
        // shown by a caller that gave none.
        if (!config.ShowBuildConfirm)
            _buildConfrimText = null;
        BuildInfoConfirm.SetActive(config.ShowBuildConfirm);
        BuildConfirmText.Owner.SetActive(config.ShowBuildConfirm);
        _instruction.Owner.SetActive(config.ShowBuildConfirm);
        BuildConfirmText.Text = _buildConfrimText ?? "";
        BuildInfoCancel.SetActive(config.ShowBuildCancel);
        BuildInfoCancel.GetComponent<SmallButton>()?.SetPipVisibility(false);
    }

    /// <summary>
    /// A state with ShowSelection falls through all three branches on purpose: SelectState has
    /// already created the panel before changing the state, and clearing here would remove it.
    /// </summary>
    private void ShowInfoPanel(StateConfig config)
    {
        if (config.ShowWishes)
            InfoPanelManager.ShowWishInfo();
        else if (config.ShowSettings)
            InfoPanelManager.ShowSettings();
        else if (!config.ShowSelection)
            InfoPanelManager.ClearInfoPanel();
    }

    /// <summary>
    /// Keeps a live task panel as it is and creates one only if the last is missing or destroyed.
    /// ShowInfoPanel has run before this, so its clearing comes ahead of the new panel.
    /// </summary>
    private void ShowTasks(bool shown)
    {
        if (!shown)
        {
            currentTaskInfo?.Destroy();
            currentTaskInfo = null;
        }
        else if (!currentTaskInfo.IsAlive())
        {
            currentTaskInfo = TaskInfoPrefab.Instantiate(InfoPanelManager.SelectionFrameContainer.Transform);
        }
    }
}
