/// <summary>A button that can be locked with a reason, and that clicks.</summary>
public class SmallButton : PipPanel, IDataUI<string?>
{
    public Label? LockText;
    public SceneObject? LockedFrame;

    private SceneObject? _reason;
    private Label? _title;

    public Button Button => Ensure<Button>();

    public static void BaseOnClick() => SoundManager.Click();

    /// <param name="Data">The reason it is locked, which may be empty; null unlocks it.</param>
    public virtual void UpdateData(string? Data)
    {
        Button.Interactable = Data is null;
        if (Data is not null && LockedFrame is null)
        {
            _title = Owner.GetComponentInChildren<Label>();
            Owner.Add(LockVeil());
        }
        LockedFrame?.SetActive(Data is not null);
        LockText?.Text = Data ?? "";
        var explained = !string.IsNullOrEmpty(Data);
        _reason?.SetActive(explained);
        // A locked button is translucent, so its title would show through the reason.
        _title?.Color = _title.Color.WithAlpha(explained ? 0 : 1);
    }

    /// <summary>Replaces whatever the button did before.</summary>
    public void SetListener(Action onClick) => Button.Clicked = onClick + BaseOnClick;

    private SceneObject LockVeil() =>
        Layers(
                Layers(Text(out LockText, Theme.SmallText).Bold().Pad(12, 0))
                    .Framed(Theme.ShadedPaper)
                    .Keep(out _reason),
                Icon("icons/lock", 22).At(Align.End, Align.Center).Shift(-7, -2)
            )
            .Floating()
            .Keep(out LockedFrame);
}
