public sealed partial class UIManager
{
    /// <summary>The height of the row along the top, which notices keep clear of.</summary>
    private const float BarHeight = 96;
    /// <summary>
    /// Also sets the height of the spacer that Middle puts above the info panels, so a change here
    /// moves those panels as well as resizing the buttons.
    /// </summary>
    private const float TopButtonSize = 52;
    /// <summary>
    /// Used on both sides of Middle: it is the width of the stock popup column on the left and of
    /// the spacer beside the info panels on the right.
    /// </summary>
    private const float PopupWidth = 104;

    /// <summary>
    /// This field and those below hold nothing until Compose runs in OnCreated and fills them
    /// through its out arguments. Code that touches them has to run after that. Popups are
    /// instantiated under this canvas, which Compose lists after the victory popup and before the
    /// loading screen.
    /// </summary>
    public SceneObject GamplayCanvas = null!;
    /// <summary>
    /// This and BuildInfoCancel are the whole buttons, which ShowConfirmAndCancel switches with
    /// SetActive. They have no UIPanel to fade or hide them.
    /// </summary>
    public SceneObject BuildInfoConfirm = null!;
    public SceneObject BuildInfoCancel = null!;
    public Label BuildConfirmText = null!;
    public global::ActionButton ActionButton = null!;
    public DialogArea DialogArea = null!;
    public UIPanel InventoryBar = null!;
    public UIPanel VictoryPopup = null!;
    public UIPanel LoadingScreen = null!;
    public EffectPlayer MoodButtonPulse = null!;
    public Transform ThoughtIconTarget = null!;
    public Transform ThoughtIconContainer = null!;
    public Transform InventoryPopupArea = null!;

    /// <summary>
    /// Written from two places: MarkAreaState sets it once, while OnFrame rewrites it each frame
    /// for as long as a ghost is alive.
    /// </summary>
    private Label _instruction = null!;

    /// <summary>
    /// Wraps a part that is not itself a panel: a new UIPanel is attached to it and handed out, so
    /// that the state code can show it later. It starts hidden, and the first OnStateChange decides
    /// whether it appears.
    /// </summary>
    private static SceneObject Panel(SceneObject part, out UIPanel panel) =>
        part.With(panel = new UIPanel { InitialVisibily = false });

    /// <summary>
    /// For widgets that already derive from UIPanel, so no second panel is attached. The flag is
    /// set before Part turns the widget into a scene object, and the caller receives the widget
    /// itself as its panel handle.
    /// </summary>
    private static SceneObject Hidden<T>(T widget, out UIPanel panel)
        where T : UIPanel
    {
        (panel = widget).InitialVisibily = false;
        return Part(widget);
    }

    private static SceneObject Speeds()
    {
        // One instance serves twice: the buttons take its methods as their click actions, and the
        // same object is then attached to the row as a component. It is therefore created before
        // the row.
        var speed = new SpeedControls();
        return Row(
                Step("Pause", "icons/pause", speed.SetSpeedPaused),
                Step("Normal speed", "icons/play", speed.SetSpeedNormal),
                Step("Fast", "icons/fast", speed.SetSpeedFast)
            )
            .Gap(6)
            .With(speed.SpeedToggleGroup = new())
            .With(speed);

        // The image goes out of the icon and into the toggle within the same expression, which
        // works because the Pressable call is evaluated before the arguments of With.
        static SceneObject Step(string name, string icon, Action choose) =>
            Pressable(name, Icon(icon, 30).Out(out Image image), Color.White, choose)
                .Size(TopButtonSize, TopButtonSize)
                .With(
                    new DepressableToggle
                    {
                        Icon = image,
                        RiasedSprite = Theme.Sprite("ui/tier_0"),
                        DepressedSprite = Theme.Sprite("ui/pressed"),
                        DepressedOffset = -2,
                    }
                )
                .Clicks();
    }

    /// <summary>Hidden, it leaves no gap in its column.</summary>
    private static SceneObject Shortcut(string name, string icon, Action open, out UIPanel panel) =>
        Pressable(
                name,
                Column(Icon(icon, 32), Text(name, Theme.SmallText).Bold().Centered()).Gap(0),
                Theme.Paper,
                open
            )
            .Size(70, 68)
            .Clicks()
            .With(panel = new UIPanel { InitialVisibily = false, ToggleActiation = true });

    /// <summary>
    /// Builds the tree and, along the way, fills the panel fields and the Panel of each
    /// UIPanelDisplayInfo. Those display infos must already exist, since the out arguments write
    /// into them. The bars and the middle share one margin, while the popups, the canvas and the
    /// loading screen lie outside it.
    /// </summary>
    private SceneObject Compose() =>
        Layers(
            Layers(TopBar(), BottomBar(), Middle()).Pad(Theme.Margin),
            Layers().Out(out ThoughtIconContainer),
            Panel(Modal(Victory()), out VictoryPopup),
            Layers().Keep(out GamplayCanvas),
            Panel(Modal(Card(Heading("One moment…"))), out LoadingScreen)
        );

    /// <summary>
    /// The colonist bar and the speed buttons are handed to RightInfo and SpeedBar, so the state
    /// and the tutorial control them. The mood and settings buttons are handed to neither, so no
    /// StateConfig flag hides them.
    /// </summary>
    private SceneObject TopBar() =>
        Row(
                Part(new MoodButton())
                    .Plays(out MoodButtonPulse, new PulseEffect { Amount = 0.08f }, 0.25f)
                    .Out(out ThoughtIconTarget),
                Hidden(new ColonistBar(), out RightInfo.Panel).Grow(),
                Panel(Speeds(), out SpeedBar.Panel),
                IconButton("Settings", "icons/settings", Theme.Paper, ViewSettingsState, TopButtonSize)
            )
            .Across(Align.Start)
            .At(Align.Stretch, Align.Start);

    /// <summary>
    /// LeftButtons wraps the shortcuts, the actions bar and the inventory bar together, so
    /// HideLeftButtons takes them away as one while building or marking. The confirm and cancel
    /// group is a sibling outside that panel, because it has to be visible in just those states.
    /// Moving it inside would hide it when it is needed.
    /// </summary>
    private SceneObject BottomBar() =>
        Layers(
                Panel(
                    Row(
                            Column(
                                Shortcut("Victory", "icons/crown", ViewVictoryState, out VictoryButton.Panel),
                                Shortcut("Jobs", "icons/jobs", TasksState, out TaskButton.Panel),
                                Shortcut(
                                    "Stock",
                                    "icons/inventory",
                                    ToggleViewInventoryState,
                                    out InventoryButton.Panel
                                ),
                                Part(out ActionButton)
                            ),
                            Layers(
                                    Hidden(new ActionsBar(), out ActionBar.Panel).At(Align.Start, Align.End),
                                    Hidden(new InventoryBar { IsGlobalInventory = true }, out InventoryBar)
                                        .At(Align.Start, Align.End)
                                )
                                .Grow()
                        )
                        .Gap(14)
                        .Across(Align.End),
                    out LeftButtons.Panel
                ),
                ConfirmAndCancel().At(Align.Center, Align.End)
            )
            .At(Align.Stretch, Align.End);

    /// <summary>
    /// Creates the instruction, the confirm text and the two buttons, which ShowConfirmAndCancel
    /// switches one by one. The surrounding column stays in place whatever the state.
    /// </summary>
    private SceneObject ConfirmAndCancel()
    {
        // The two labels come back through out parameters because their text changes later: the
        // instruction with the ghost or the marking, the confirm text with each state change.
        return Column(
                Text(out _instruction).Outlined().Centered(),
                Text(out BuildConfirmText, Theme.ButtonText).Outlined().Tint(Theme.Gold).Centered(),
                Row(
                        Large("Back", "icons/close", Theme.Red, OnClickBuildCancel)
                            .Small(out _)
                            .Keep(out BuildInfoCancel),
                        Large("Confirm", "icons/check", Theme.Green, OnClickBuildConfirm)
                            .With(new BuildConfirmButton())
                            .Keep(out BuildInfoConfirm)
                    )
                    .Gap(16)
                    .At(Align.Center, Align.Center)
            )
            .Gap(4);

        // The text serves as both the object's name and its caption, so the two cannot drift
        // apart.
        static SceneObject Large(string text, string icon, Color color, Action onClick) =>
            Pressable(text, Row(Icon(icon, 32), Text(text, Theme.ButtonText).Bold()), color, onClick)
                .Size(160, 64)
                .Clicks();
    }

    /// <summary>An open panel takes its room from the hint, so that it never covers it.</summary>
    private SceneObject Middle() =>
        Row(
                Column().Gap(2).Width(PopupWidth).Shift(0, BarHeight).Out(out InventoryPopupArea),
                Layers(
                        Part(DialogArea = new() { InitialVisibily = false })
                            .At(Align.Center, Align.Start)
                            .Shift(0, BarHeight)
                    )
                    .Grow(),
                Column(
                    Layers().Height(TopButtonSize),
                    Layers(
                            Layers()
                                .At(Align.End, Align.Start)
                                .Keep(out InfoPanelManager.SelectionFrameContainer),
                            Layers().Width(PopupWidth)
                        )
                        .Grow()
                )
            )
            .Across(Align.Start);

    /// <summary>
    /// Only the content is built here. Compose puts it in a modal inside a hidden panel, which
    /// OnStateChange shows while the state's ShowVictory is set.
    /// </summary>
    private SceneObject Victory() =>
        Card(
                Icon("icons/crown", 110).Always(new PulseEffect { Amount = 0.1f }, 1.6f),
                Text("Victory!", Theme.BannerText).Bold().Centered(),
                Text(
                        "The king has made Brimholt his home. Word of your happy colony has spread far and wide."
                    )
                    .Centered(),
                Text("They say the queen would follow him, if life here were finer still.")
                    .Centered()
                    .Faded(),
                TextButton("Keep playing", Theme.Green).With(new CloseButton()).At(Align.Center, Align.Center)
            )
            .Gap(12)
            .Width(460);
}
