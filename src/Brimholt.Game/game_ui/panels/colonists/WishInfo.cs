/// <summary>The wish panel: what each colonist wants, and who is still to come.</summary>
public sealed class WishInfo : Widget, IDataUI<List<Colonist>>
{
    public const string TITLE = "Colonists";
    public const bool HIDE_LOCKED_COLONISTS_UNTIL_VICTORY = true;

    public Label TitleText = null!;
    public Label AverageMoodText = null!;
    public LayoutGroup WishGroup = null!;
    public Template WishItemPrefab = Template.Of<WishItem>();
    /// <summary>
    /// The doubled braces survive interpolation as {0}, which ShowAverage fills in; a replacement
    /// text needs that placeholder too.
    /// </summary>
    public string AverageMoodFormat = $"Average {InlineIcon.MOOD}: {{0}}";

    private ListBinding<WishItemUIData> WishListBinding = null!;
    private List<Colonist> _data = [];

    public void UpdateData(List<Colonist> colonists)
    {
        // Keeps the caller's list itself, not a copy. The redraw after a registration uses it, so
        // a newcomer gets a row only if that list has gained it.
        _data = colonists;
        TitleText.Text = TITLE;
        // Holds back the last target until Victory is complete. With three targets the rows for 0
        // and 1 are shown and 2 is withheld; with none, SkipLast simply yields nothing.
        var hidden =
            HIDE_LOCKED_COLONISTS_UNTIL_VICTORY && !TutorialManager.Instance.IsComplete(Tutorial.Victory)
                ? 1
                : 0;
        var toCome = Enumerable.Range(0, MoodManager.Instance.PopulationTargets.Count).SkipLast(hidden);
        // Living colonists come first, then the places still to come, which carry an index instead
        // of a colonist.
        WishListBinding.UpdateData([
            .. colonists.Select(colonist => new WishItemUIData(colonist)),
            .. toCome.Select(index => new WishItemUIData(index)),
        ]);
        ShowAverage();
    }

    protected override SceneObject Compose() =>
        Card(
                Header(Heading(out TitleText), BackToMap()),
                Row(Text(out AverageMoodText).Grow(), Part(new PopulationObjective())),
                Scroll(Column().Gap(6).Pad(0, 6).Out(out WishGroup))
            )
            .Width(480);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Needs WishGroup, which Compose assigns.
        WishListBinding = new(WishGroup, WishItemPrefab, DestroysEachFrame: true);
        ColonistManager.Get().OnRegisterColonist += OnRegisterColonist;
    }

    /// <summary>
    /// Refreshes the average alone; the rows change through UpdateData.
    /// </summary>
    protected override void OnFrame() => ShowAverage();

    protected override void OnDestroyed()
    {
        // Without this the manager would go on calling a destroyed panel. During an unload the
        // manager is not looked up at all.
        if (!Scene.IsUnloading)
            ColonistManager.Get().OnRegisterColonist -= OnRegisterColonist;
    }

    // A frame later, when the newcomer has its name and its target has been used up.
    private void OnRegisterColonist(Colonist newcomer) => this.RunAfterFrames(() => UpdateData(_data), 1);

    private void ShowAverage() =>
        AverageMoodText.Text = string.Format(
            AverageMoodFormat,
            MoodManager.FormatMood(MoodManager.Instance.AverageMood, showSign: false)
        );
}
