/// <summary>
/// Shows a colonist's hint with the speaker's face and name, and buttons to track its subject or
/// close it. UpdateData fills the box and rebinds both buttons for the dialog it is given. That
/// data is kept, because the tracking event and Close arrive later without it. The pip on the pan
/// button marks that this dialog is the one being tracked.
/// </summary>
public readonly record struct DialogUIData(Character? Speaker, Dialog? Dialog);

/// <summary>The box in which a colonist gives a hint.</summary>
public sealed class DialogArea : UIPanel, IDataUI<DialogUIData>
{
    public Label DialogText = null!;
    public Image SpeakerIcon = null!;
    public Label SpeakerName = null!;
    public SmallButton PanButton = null!;
    public SmallButton CloseButton = null!;
    public EffectPlayer IconFeedbacks = null!;

    private DialogUIData _data;

    public void UpdateData(DialogUIData Data)
    {
        // Data without a dialog leaves the previous text, buttons and stored data in place.
        if (Data.Dialog is not { } dialog)
            return;
        _data = Data;
        if (dialog.TrackTrackButton)
            TrackManager.Target = new TrackTarget(dialog);

        // A hint may have no speaker; the sprite is then null and the name empty.
        var look = Data.Speaker?.GetComponent<CharacterFX>();
        DialogText.Text = dialog.GetFormattedText();
        SpeakerIcon.Sprite = look?.CharacterSprite;
        SpeakerName.Text = look?.FullName ?? "";

        // Set before SetTrackingPip, which reads this button's visibility.
        PanButton.SetVisible(dialog.GetTrackTarget().Valid, instant: true);
        // SetListener replaces the earlier action, so showing one dialog after another does not
        // pile up handlers.
        PanButton.SetListener(() => TrackManager.Target = dialog.GetTrackTarget());
        SetTrackingPip(Data.Speaker, dialog);
        CloseButton.SetVisible(dialog.ShowCloseButton, instant: true);
        CloseButton.SetListener(Close);
    }

    public void SetTrackingPip(Character? speaker, Dialog? dialog)
    {
        if (dialog is not null && PanButton.IsVisible())
            PanButton.SetPipVisibility(TrackManager.Target.Dialog == dialog);
    }

    /// <summary>
    /// Refreshes the pip when tracking moves to or from this dialog while the box is already
    /// filled.
    /// </summary>
    public void OnTargetChanged(TrackTarget trackTarget) => SetTrackingPip(_data.Speaker, _data.Dialog);

    public void Close()
    {
        // The dialog hears of the closing before the manager hides the box.
        _data.Dialog?.OnClose();
        DialogManager.Instance.HideDialog();
    }

    protected override SceneObject Compose() =>
        Row(
                Icon(out SpeakerIcon, 76).Plays(out IconFeedbacks, new BounceEffect { Height = 12 }, 0.4f),
                Column(
                        Text(out SpeakerName, Theme.SmallText).Bold().Faded(),
                        Text(out DialogText, Theme.ButtonText)
                    )
                    .Gap(0)
                    .Grow(),
                TextButton("Show me", Theme.Gold).With(PanButton = new() { ToggleActiation = true }),
                CloseCross().With(CloseButton = new() { ToggleActiation = true })
            )
            .Gap(12)
            .Framed(Theme.Paper)
            .Pad(16, 12)
            .MaxWidth(660);

    protected override void OnCreated()
    {
        base.OnCreated();
        onShow += IconFeedbacks.Play;
        TrackManager.Instance.OnTargetChanged += OnTargetChanged;
    }
}
