/// <summary>The colonist panel: mood and its causes, needs, skills and wish, all live.</summary>
public sealed class ColonistInfo : UIPanel, IDataUI<Colonist?>
{
    public const int MOOD_TEXT_SIZE = 60;
    public const int MOOD_TEXT_SIZE_SMALL = 45;

    public Label NameText = null!;
    public Label MoodText = null!;
    public Label HungerText = null!;
    public Label SleepText = null!;
    public LayoutGroup MoodModList = null!;
    public Template MoodModInfoPrefab = Template.Of<MoodModInfo>();
    public LayoutGroup SkillGroup = null!;
    public Template SkillItemPrefab = Template.Of<SkillItem>();
    public WishItem WishItem = null!;

    private ListBinding<MoodModInfoData> MoodModListBinding = null!;
    private ListBinding<Skill> SkillListBinding = null!;
    private Colonist? _data;

    public void UpdateData(Colonist? colonist)
    {
        // Stored before the check, so passing null also stops OnFrame from redrawing the previous
        // colonist. The labels keep their last text in that case.
        _data = colonist;
        if (!colonist.IsAlive())
            return;

        var (mood, needs) = (colonist.Require<ColonistMood>(), colonist.Require<ColonistAttribute>());
        NameText.Text = colonist.Require<CharacterFX>().FullName;
        MoodText.Text = DescribeMood(mood.CurrentMood, mood.TargetMood.Value);
        // Rounded up, so a need at 0.2 reads 1%, and 0% does not appear while something is left.
        HungerText.Text = $"{MathF.Ceiling(needs.GetAttributeValue(AttributeType.Hunger))}%";
        SleepText.Text = $"{MathF.Ceiling(needs.GetAttributeValue(AttributeType.Energy))}%";

        // Causes worth nothing are dropped and the rest run from best to worst, which puts the
        // worst last. Values 5, 0 and -3 become 5 and -3.
        var mods = mood
            .DisplayMods.Select(entry => entry.mod)
            .Where(mod => mod.Value != 0)
            .OrderByDescending(mod => mod.Value)
            .ToList();
        // Highlights the last cause, and only when it is negative: of 5 and -3 the -3 stands out,
        // while 5 and 2 leave both plain. Dropping the sort above would highlight the wrong line.
        MoodModListBinding.UpdateData([
            .. mods.Select(
                (mod, index) => new MoodModInfoData(mod, index == mods.Count - 1 && mod.Value < 0)
            ),
        ]);
        SkillListBinding.UpdateData(colonist.Require<ColonistSkill>().GetAllSkills());
        WishItem.UpdateData(new(colonist));
    }

    protected override SceneObject Compose() =>
        Card(
                Header(Heading(out NameText), BackToMap()),
                Row(
                    Text(out MoodText).Bold().Grow(),
                    Column(
                            Row(Icon("icons/hunger", 20), Text(out HungerText, Theme.SmallText).Width(40))
                                .Gap(4),
                            Row(Icon("icons/energy", 20), Text(out SleepText, Theme.SmallText).Width(40))
                                .Gap(4)
                        )
                        .Gap(2)
                ),
                Scroll(
                    Column(
                        Part(out WishItem),
                        Column().Gap(2).Out(out MoodModList),
                        Rule(),
                        Column().Gap(0).Out(out SkillGroup)
                    )
                )
            )
            .Width(Theme.PanelWidth);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The bindings receive the layout groups themselves, so Compose must have assigned
        // MoodModList and SkillGroup by this point.
        MoodModListBinding = new(MoodModList, MoodModInfoPrefab, DestroysEachFrame: true);
        SkillListBinding = new(SkillGroup, SkillItemPrefab, DestroysEachFrame: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A hidden panel skips the work; _data is kept, so the first visible frame brings it up to
        // date.
        if (IsVisible())
            UpdateData(_data);
    }

    /// <summary>
    /// Gives the target alone when the mood has settled, else the current mood, an arrow and the
    /// target: 12.7 heading for 20 gives 12, arrow, 20. The two are compared before rounding, so
    /// 12.2 heading for 12.8 still gets its arrow. Rounding goes down, which turns -3.2 into -4.
    /// </summary>
    private static string DescribeMood(float current, float target)
    {
        const int large = MOOD_TEXT_SIZE;
        const int small = MOOD_TEXT_SIZE_SMALL;
        var from =
            current == target
                ? ""
                : $"<size={small}> {MathF.Floor(current)}{InlineIcon.RIGHT_ARROW}<size=/{small}>";
        return $"<size={large}>{InlineIcon.MOOD.Name} {InlineIcon.MOOD.Icon}</size={large}> {from}<size={large}>{MathF.Floor(target)}";
    }
}
