/// <summary>
/// Shows one colonist as a pressable slot that keeps itself up to date. ColonistBar passes in the
/// colonist and the pip flag, and UpdateData stores them before writing the labels, portrait and
/// arrow from the colonist's components. OnFrame feeds the stored data back into UpdateData, so the
/// mood stays live without further calls from the bar. OnClick selects the same stored colonist and
/// completes the tutorial step.
/// </summary>
public readonly record struct ColoinstButtonData(Colonist? Colonist, bool ShowPip);

/// <summary>A colonist's face, name and live mood. A press opens its panel.</summary>
public sealed class ColonistButton : PipPanel, IDataUI<ColoinstButtonData>
{
    public Label MoodText = null!;
    public Label NameText = null!;
    public Image CharacterImage = null!;
    public DirectionPip DirectionPip = null!;

    private ColoinstButtonData _data;

    public void UpdateData(ColoinstButtonData data)
    {
        // Also covers frames before the first data, when the stored colonist is null. A colonist
        // that is gone leaves the last values in place.
        if (data.Colonist.IfAlive() is not { } colonist)
            return;
        _data = data;
        var (mood, look) = (colonist.Require<ColonistMood>(), colonist.Require<CharacterFX>());
        MoodText.Text = MoodManager.FormatMood(mood.CurrentMood, showSign: false);
        NameText.Text = look.Name;
        CharacterImage.Sprite = look.CharacterSprite;
        DirectionPip.UpdateData(mood.Direction);
        SetPipVisibility(data.ShowPip);
        SetVisible(true, instant: false);
    }

    public void OnClick()
    {
        if (_data.Colonist.IfAlive() is not { } colonist)
            return;
        UIManager.Instance.SelectState(colonist.Require<Selectable>());
        TutorialManager.Instance.Complete(Tutorial.ColonistButton, skipOnComplete: false);
    }

    protected override SceneObject Compose() =>
        Pressable(
                "Colonist",
                Column(
                        Icon(out CharacterImage, 40),
                        Text(out NameText, Theme.SmallText).Centered(),
                        Row(Text(out MoodText, Theme.SmallText).Bold(), Part(out DirectionPip))
                            .Gap(2)
                            .At(Align.Center, Align.Center)
                            .Shift(8, 0)
                    )
                    .Gap(-1),
                Theme.Paper,
                OnClick
            )
            .Size(Theme.ColonistSlot.X, Theme.ColonistSlot.Y);

    protected override void OnFrame() => UpdateData(_data);
}
