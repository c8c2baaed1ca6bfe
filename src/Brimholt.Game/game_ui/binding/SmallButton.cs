/// <summary>A button that can be locked with a reason, and that clicks.</summary>
public class SmallButton : PipPanel, IDataUI<string?>
{
    public Label? LockText;
    public SceneObject? LockedFrame;

    public Button Button => Ensure<Button>();

    public static void BaseOnClick() => SoundManager.Click();

    /// <param name="Data">The reason it is locked, which may be empty; null unlocks it.</param>
    public virtual void UpdateData(string? Data)
    {
        Button.Interactable = Data is null;
        if (Data is not null && LockedFrame is null)
            Owner.Add(LockVeil());
        LockedFrame?.SetActive(Data is not null);
        LockText?.Text = Data ?? "";
    }

    /// <summary>Replaces whatever the button did before.</summary>
    public void SetListener(Action onClick) => Button.Clicked = onClick + BaseOnClick;

    private SceneObject LockVeil() =>
        Layers(
                Row(Icon("icons/lock", 22), Text(out LockText, Theme.SmallText).Outlined())
                    .Gap(4)
                    .At(Align.Center, Align.Center)
            )
            .Framed(Theme.FadedInk.WithAlpha(0.9f))
            .Floating()
            .Keep(out LockedFrame);
}
