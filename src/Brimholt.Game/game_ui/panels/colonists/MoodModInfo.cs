/// <summary>
/// Shows one mood cause as a value and a name styled by MoodLine, rewriting the labels only when
/// the name, value or highlight differs from what was last shown, because ColonistInfo sends data
/// every frame while it is visible.
/// </summary>
public readonly record struct MoodModInfoData(MoodMod MoodMod, bool Highlight);

/// <summary>One cause of a colonist's mood.</summary>
public sealed class MoodModInfo : Widget, IDataUI<MoodModInfoData>
{
    public Label ModValueText = null!;
    public Label ModNameText = null!;
    public float highlightMultiplier = 1.2f;

    /// <summary>
    /// Starts as null, 0 and false, which matches no cause from ColonistInfo, since that drops
    /// values of 0.
    /// </summary>
    private (string?, float, bool) _shown;

    public void UpdateData(MoodModInfoData data)
    {
        var (mod, highlight) = data;
        if (_shown == (mod.DisplayName, mod.Value, highlight))
            return;
        _shown = (mod.DisplayName, mod.Value, highlight);
        var line = new MoodLine(highlight, highlightMultiplier);
        ModValueText.Text = line.Value(mod.Value);
        ModNameText.Text = line.Description(mod.DisplayName ?? "");
    }

    protected override SceneObject Compose() =>
        Row(
            Text(out ModValueText, Theme.SmallText).Bold().Width(58),
            Text(out ModNameText, Theme.SmallText).Grow()
        );
}
