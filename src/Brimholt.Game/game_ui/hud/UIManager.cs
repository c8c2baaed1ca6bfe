/// <summary>Owns the heads-up display: its state, the selection, and the popups and notices over it.</summary>
public sealed partial class UIManager : SceneSingleton<UIManager>
{
    public const string UILayerName = Canvas.LayerName;

    public Template TaskInfoPrefab = null!;
    public Template NewColonistPopupPrefab = null!;
    public Template NewGamePopupPrefab = null!;
    public Template MapPickPopupPrefab = null!;
    public Template InventoryPopupPrefab = null!;

    /// <summary>The entry behind the main command button.</summary>
    public ButtonData ActionButtonData = null!;

    /// <summary>Entries that every folder shows.</summary>
    public List<ButtonData> UniversalActionButtons = [];
    public List<Sprite> TieredButtonSprites = [];
    public List<Color> FadedTierColors = [];
    public Color FadedTextColor = new(0.235f, 0.235f, 0.235f);
    public Sprite? MinorPassionIcon;
    public Sprite? MajorPassionIcon;
    public Sprite? MoodIcon;
    public Sprite? TaskIcon;
    public Sprite? DeconstructionSprite;
    public Material? DefaultMaterial;
    public Material? BlueprintMaterial;

    /// <summary>
    /// Each of these gets its Panel from Compose, so SetVisibleIfTutorial must not be called on
    /// them earlier.
    /// </summary>
    public UIPanelDisplayInfo ActionBar = new();
    public UIPanelDisplayInfo RightInfo = new();
    public UIPanelDisplayInfo VictoryButton = new();
    public UIPanelDisplayInfo InventoryButton = new();
    public UIPanelDisplayInfo TaskButton = new();
    public UIPanelDisplayInfo LeftButtons = new();
    public UIPanelDisplayInfo SpeedBar = new();

    /// <summary>
    /// Looked up on the first use and kept from then on.
    /// </summary>
    public InfoPanelManager InfoPanelManager => field ??= Require<InfoPanelManager>();

    public static bool IsPointerOverUIElement(Vector2 screenPosition) =>
        IsPointerOverUIElement(Canvas.Raycast(screenPosition));

    /// <summary>
    /// One hit on the canvas layer is enough, wherever it stands in the list. An empty list gives
    /// false.
    /// </summary>
    public static bool IsPointerOverUIElement(List<Element> hits) =>
        hits.Exists(hit => hit.Owner.Layer == Canvas.Layer);

    public static Vector2 GetCameraWorldCenter() => Camera.Main?.Transform.Position.XY() ?? Vector2.Zero;

    public static void HidePanels() => TheControls.Get()?.SetSelectMode();

    /// <summary>
    /// Null for a tier outside the list, so callers need no bounds check. With three colours, tiers
    /// 0 to 2 have one, while -1 and 3 give null.
    /// </summary>
    public Color? TierColor(int tier) =>
        tier >= 0 && tier < FadedTierColors.Count ? FadedTierColors[tier] : null;

    public LayoutGroup? GetLayoutGroup(LayoutGroupType type) =>
        type == LayoutGroupType.ACTION ? ActionBar.Panel.Owner.GetComponentInChildren<LayoutGroup>() : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Comes before the subscriptions, because OnTutorialChange and AskAboutQuitting use panels
        // and the canvas that Compose creates.
        Owner.Add(Compose());
        TutorialManager.Instance.OnTutorialsChanged += OnTutorialChange;
        App.QuitHeldBack += AskAboutQuitting;
    }

    /// <summary>
    /// The event belongs to App and not to this scene object, so a handler left on it would be
    /// called for a display that is gone.
    /// </summary>
    protected override void OnDestroyed() => App.QuitHeldBack -= AskAboutQuitting;

    protected override void OnStarted()
    {
        StateMachine.OnStateChange += OnStateChange;
        // Called by hand because the machine starts in DEFAULT without a change. This first pass
        // shows the panels that Compose left hidden.
        OnStateChange();
        // Losses arrive here too, and CreateInventoryPopup drops quantities of zero or less.
        InventoryManager.Instance.Global.OnInventoryChangeEvent += CreateInventoryPopup;
    }

    protected override void OnFrame()
    {
        TimeInState += Time.Delta;
        ResolveSelectionQueue();
        // Asked again each frame, since the ghost moves and the stock changes under it. While
        // marking there is no ghost, so the text from MarkAreaState stays.
        if (CurrentBuildable.IsAlive())
            _instruction.Text = PlacingInstruction(CurrentBuildable);
    }

    /// <summary>A part of the display that the tutorial holds back until the player is ready for it.</summary>
    public sealed class UIPanelDisplayInfo
    {
        public UIPanel Panel = null!;
        public List<Tutorial> RequiresTutorialsCompleted = [];
        /// <summary>
        /// Weaker than the list above: a step that has begun is enough, even if it is not complete.
        /// </summary>
        public List<Tutorial> RequiresTutorialsNotInactive = [];

        /// <summary>
        /// The caller's wish and both lists must agree. An empty list holds nothing back, so with
        /// two empty lists the panel simply follows wanted.
        /// </summary>
        public void SetVisibleIfTutorial(bool wanted)
        {
            var tutorial = TutorialManager.Instance;
            Panel.SetVisible(
                wanted
                    && RequiresTutorialsCompleted.TrueForAll(tutorial.IsComplete)
                    && RequiresTutorialsNotInactive.TrueForAll(step =>
                        tutorial.IsActive(step) || tutorial.IsComplete(step)
                    )
            );
        }
    }
}
