/// <summary>The main command button, which opens and closes the menu.</summary>
public sealed class ActionButton : GenericButton
{
    /// <summary>Seconds between nudges, until the stockpile is placed.</summary>
    public const float FTUEPulseInterval = 5;

    /// <summary>
    /// An icon assigned before the start is kept; otherwise OnStarted fills in the close icon.
    /// </summary>
    public Sprite? OpenIcon;

    protected override Sprite Face => Theme.Sprite("ui/tier_2");

    public override void UpdateData(ButtonDisplayData data)
    {
        base.UpdateData(data);
        // Must follow the base call, which sets the entry's own sprite even while the menu is
        // open.
        UpdateIcon();
    }

    public void UpdateIcon() =>
        icon.Sprite =
            UIManager.Instance.State == UIState.PICK_ACTION ? OpenIcon : displayData.buttonData?.GetSprite();

    public void EmphasizeForFTUE()
    {
        // The timer set up in OnStarted keeps repeating, so this check is what ends the nudges.
        if (!TutorialManager.Instance.IsComplete(Tutorial.PlaceStockpile))
            EmphasizePip();
    }

    protected override void OnPressed(ButtonData entry, string? lockedReason)
    {
        base.OnPressed(entry, lockedReason);
        // The press may have just changed the UI state, on which the choice of icon depends.
        UpdateIcon();
        SoundManager.Click();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OpenIcon ??= Theme.Sprite("icons/close");
        Owner.Add<GameTimer>().Construct(EmphasizeForFTUE, FTUEPulseInterval, repeating: true);
    }
}
