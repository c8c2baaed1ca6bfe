/// <summary>The live breakdown of a piece's comfort.</summary>
public sealed class FurnitureInfoContent : UIPanel, IDataUI<Furniture?>
{
    public Label TotalMoodValue = null!;
    public Label MaxMoodValue = null!;
    public Label TotalMoodDecription = null!;
    public Label ComfortDecription = null!;
    public LayoutGroup MoodListGroup = null!;
    public Template RoomMoodItemPrefab = Template.Of<ComfortModItem>();
    public string TotalMoodDecriptionText = InlineIcon.MOOD.Full;
    public string MaxMoodDescriptionText = "(Max {0})";

    private ListBinding<ComfortModItemData> _roomMoodListBinding = null!;
    /// <summary>
    /// Kept so that OnFrame can work the breakdown out again without being handed the piece.
    /// </summary>
    private Furniture? _data;

    /// <summary>
    /// True only when the line's button is running, shows its pip and is itself visible. An object
    /// without a ComfortModItem gives false.
    /// </summary>
    public static bool DoesComfortItemHavePip(SceneObject comfortModItem) =>
        comfortModItem.GetComponent<ComfortModItem>()?.TrackButton
            is { IsRunning: true, IsPipVisible: true } button
        && button.IsVisible();

    /// <summary>
    /// The total and the maximum come from all the components, including those that IsListed then
    /// leaves out of the lines.
    /// </summary>
    public void UpdateData(Furniture? Data)
    {
        _data = Data;
        SetVisible(Data.IsAlive(), instant: true);
        if (!Data.IsAlive())
            return;

        var mods = Data.GetComfortMods();
        var total = Furniture.GetTotalMoodValue(mods);
        TotalMoodValue.Text = MoodManager.FormatMood(total, showSign: true);
        TotalMoodDecription.Text = TotalMoodDecriptionText;
        ComfortDecription.Text = Furniture.GetMoodDescription(total);
        MaxMoodValue.Text = string.Format(
            MaxMoodDescriptionText,
            Furniture.GetMaxMood(mods).ToSignedString()
        );

        var listed = mods.FindAll(mod => IsListed(mod, Data.HasWorkingRoom));
        // Min throws on an empty list of numbers, hence the 0. Only a negative lowest value is
        // highlighted, and ties are highlighted together: of 2, -1, -3 and -3, both lines with -3
        // stand out.
        var lowest = listed.Count > 0 ? listed.Min(mod => mod.Value) : 0;
        _roomMoodListBinding.UpdateData(
            listed.ConvertAll(mod => new ComfortModItemData(mod, lowest < 0 && mod.Value == lowest, Data))
        );
        // Has to follow the list update, because it reads the pips that the lines have just set.
        EndTrackingThatLeadsNowhere();
    }

    protected override SceneObject Compose() =>
        Column(
            Row(
                Text(out TotalMoodValue, Theme.HeadingText).Bold(),
                Text(out TotalMoodDecription),
                Text(out MaxMoodValue, Theme.SmallText).Faded(),
                Spacer(),
                Text(out ComfortDecription).Bold()
            ),
            Column().Gap(2).Out(out MoodListGroup)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        // ComfortModItem skips unchanged texts by comparing with its last data, which saves work
        // only if a line lives through more than one update.
        _roomMoodListBinding = new(MoodListGroup, RoomMoodItemPrefab, DestroysEachFrame: false);
    }

    /// <summary>
    /// Comfort can change while the panel is open, so it is worked out again each frame. A hidden
    /// breakdown is left alone until UpdateData is called from elsewhere.
    /// </summary>
    protected override void OnFrame()
    {
        if (IsVisible() && _data.IsAlive())
            UpdateData(_data);
    }

    /// <summary>
    /// Indoors this drops only what is marked for outdoors alone, and outdoors only what is marked
    /// for indoors alone. A component with both marks or neither is listed in both places. A zero
    /// value is then dropped if it asks to be.
    /// </summary>
    private static bool IsListed(ComfortMod mod, bool indoors) =>
        (mod.DisplayIndoors == indoors || mod.DisplayOutdoors != indoors)
        && (mod.Value != 0 || !mod.HideIfZero);

    /// <summary>
    /// Drops the tracking target when it points at this piece but no line shows a pip for it, for
    /// instance once the component is maxed.
    /// </summary>
    private void EndTrackingThatLeadsNowhere()
    {
        // The pip for quality is on the upgrade button, not on a line.
        if (
            TrackManager.Target is { comfortModType: not ComfortModType.QUALITY } target
            && target.IsTrackingFurniture(_data)
            && !_roomMoodListBinding.UIItems.Any(DoesComfortItemHavePip)
        )
            TrackManager.Target = default;
    }
}
