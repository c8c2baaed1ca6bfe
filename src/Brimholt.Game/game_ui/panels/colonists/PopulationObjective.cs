/// <summary>Says at what mood the next colonist comes.</summary>
public sealed class PopulationObjective : Widget
{
    public Label Text = null!;

    /// <summary>The blanks leave room for an icon laid over the text.</summary>
    public string TextPrefix = "+1       at ";

    private Image _icon = null!;

    protected override SceneObject Compose() =>
        Layers(
                Text(out Text).Bold(),
                Icon("icons/population", 22).At(Align.Start, Align.Center).Shift(24, 0).Out(out _icon)
            )
            .At(Align.Start, Align.Center);

    protected override void OnFrame()
    {
        if (MoodManager.Instance.NextTarget is { } target)
            Text.Text = TextPrefix + MoodManager.FormatMood(target, showSign: false);
        _icon.Enabled = Text.Text != "";
    }
}
