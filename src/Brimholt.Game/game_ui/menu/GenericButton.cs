/// <summary>
/// Turns one menu entry into a pressable tile and keeps it in step with tutorial and tracking
/// progress. UpdateData stores the entry, asks LockManager why it is locked, if it is, and repaints
/// the tile from both. It also binds that reason to the click, so OnPressed goes by the lock as
/// last painted. Creation does the first update and subscribes to the two managers, whose events
/// repeat it with the stored entry; destruction unsubscribes.
/// </summary>
public readonly record struct ButtonDisplayData(ButtonData? buttonData);

/// <summary>Shows and presses one entry of the command menu, and follows its lock and pip.</summary>
public class GenericButton : PipPanel, IDataUI<ButtonDisplayData>
{
    public Label Title = null!;
    public Image Frame = null!;
    public Image icon = null!;
    public Button Button = null!;
    public LockedFrame LockedFrame = null!;
    public ButtonData? OptionalStartingData;

    public ButtonDisplayData displayData { get; private set; }

    public virtual void UpdateData(ButtonDisplayData data)
    {
        displayData = data;
        // Data without an entry is still stored, but the look and the click listener stay as they
        // were.
        if (data.buttonData is not { } entry)
            return;

        var reason = LockManager.Instance.GetLockedReason(entry);
        var tier = entry.GetDisplayTier();
        LockedFrame.UpdateData(new(reason, tier, IndicateUnlockable: false));
        // A tier outside the list, such as NoTier at -1, yields null here, and the frame then
        // keeps its present sprite.
        Frame.Sprite = UIManager.Instance.TieredButtonSprites.ElementAtOrDefault(tier) ?? Frame.Sprite;
        UpdateButton(data, reason);
        Owner.Name = entry.AssetId;
        icon.Sprite = entry.GetSprite();
        Title.Text = entry.Caption;
        AlwaysEmphasizePip = entry.AlwaysEmphasizePip;
        SetPipVisibility(entry.ShowPip());
    }

    public void UpdateData() => UpdateData(displayData);

    public void UpdateData(TrackTarget target) => UpdateData();

    /// <summary>
    /// The entry must not be null, as the listener passes it on unchecked. Entry and reason are
    /// captured now, so a later change of lock takes effect only through another call.
    /// </summary>
    public void UpdateButton(ButtonDisplayData data, string? lockedRason) =>
        Button.SetListener(() => OnPressed(data.buttonData!, lockedRason));

    protected virtual Sprite Face => Theme.Sprite("ui/tier_0");

    protected override SceneObject Compose() =>
        Layers(
                Column(Icon(out icon, 52), Text(out Title, Theme.SmallText).Bold().Centered().Grow())
                    .Gap(1)
                    .Pad(7, 9),
                Part(LockedFrame = new() { Stacked = true })
            )
            .With(Frame = new Image { Sprite = Face })
            .With(Button = new Button())
            .Size(96, 110)
            .Keep(out PipContainer);

    protected virtual void OnPressed(ButtonData entry, string? lockedReason)
    {
        if (lockedReason is null)
        {
            entry.OnButtonPressed();
            SoundManager.Click();
        }
        // Reported for locked entries too, and after the entry's own action when it is unlocked.
        TrackManager.OnGenericButtonPressed(entry);
        if (lockedReason is not null)
            LockedFrame.PulseLock();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The preset entry wins over one passed to UpdateData before creation; with neither, the
        // tile stays blank.
        UpdateData(new ButtonDisplayData(OptionalStartingData ?? displayData.buttonData));
        TutorialManager.Instance.OnTutorialsChanged += UpdateData;
        TrackManager.Instance.OnTargetChanged += UpdateData;
    }

    protected override void OnDestroyed()
    {
        // The managers' events hold a reference to this button, so without this they would go on
        // updating it after its destruction.
        TutorialManager.Instance.OnTutorialsChanged -= UpdateData;
        TrackManager.Instance.OnTargetChanged -= UpdateData;
    }
}
