/// <summary>
/// Shows one comfort component as a value, a description and a button that tracks what would
/// improve it. UpdateData may run every frame, so it rewrites the texts only when the data differs
/// from what was last shown. The pip and the button's visibility depend on the tracking state as
/// well, and are therefore worked out on every call. A click goes to Track, which reads the type
/// from the stored data.
/// </summary>
public readonly record struct ComfortModItemData(
    ComfortMod ComfortMod,
    bool Highlighted,
    Furniture Furniture
);

/// <summary>One comfort component, with a button that leads to what would improve it.</summary>
public sealed class ComfortModItem : Widget, IDataUI<ComfortModItemData>
{
    public Label MoodValue = null!;
    public Label MoodDescription = null!;
    public SmallButton TrackButton = null!;
    public float highlightMultiplier = 1.2f;

    /// <summary>
    /// Null until the first update, which therefore always counts as a change.
    /// </summary>
    private ComfortModItemData? _shown;

    public void UpdateData(ComfortModItemData Data)
    {
        var mod = Data.ComfortMod;
        if (Data != _shown)
        {
            var max = mod.DisplayMax
                ? "     " + $"(max: {MoodManager.FormatMood(mod.Max, showSign: true)} mood)".Unbroken()
                : "";
            var line = new MoodLine(Data.Highlighted, highlightMultiplier);
            // A value above the maximum is shown as the maximum: 7 with a maximum of 5 reads as 5.
            MoodValue.Text = line.Value(MathF.Min(mod.Value, mod.Max));
            MoodDescription.Text = line.Description(mod.DisplayName + max);
            TrackButton.SetListener(Track);
            _shown = Data;
        }

        TrackButton.SetPipVisibility(TrackManager.Target.ShouldShowPip(Data.Furniture, mod.Type));
        // The check for a target also protects Track, whose lookup throws when the type has no
        // entry.
        var canImprove =
            mod.Type != ComfortModType.INVALID
            && !mod.IsMaxed()
            && TrackManager.Instance.ComfortTargets.ContainsKey(mod.Type);
        TrackButton.SetVisible(canImprove, instant: true);
    }

    protected override SceneObject Compose() =>
        Row(
                Text(out MoodValue, Theme.SmallText).Bold().Width(50),
                Text(out MoodDescription, Theme.SmallText).Grow(),
                IconButton("Improve", "icons/track", Theme.Gold, size: 36).Small(out TrackButton),
                Layers().Width(2)
            )
            .Gap(4);

    private void Track()
    {
        // _shown cannot be null here, because the listener is attached in the same step that
        // stores it.
        var type = _shown!.Value.ComfortMod.Type;
        TrackManager.Target = TrackManager.Instance.ComfortTargets[type];
        UIManager.Instance.DefaultState();
        AnalyticsManager.LogEvent(
            EventKeys.TrackComfortMod,
            [new(ParameterKeys.ComfortModType, type.ToString())]
        );
    }
}
