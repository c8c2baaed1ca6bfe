/// <summary>One colonist's row of job switches.</summary>
public sealed class AssignmentItem : Widget, IDataUI<Colonist>
{
    /// <summary>
    /// TaskInfo puts a spacer of this same width before its headings, so that they start above the
    /// first switch.
    /// </summary>
    public const float NameWidth = 134;

    public Label NameText = null!;
    public Image ColonistImage = null!;
    public LayoutGroup TaskToggleGroup = null!;
    public Template TaskTogglePrefab = Template.Of<TaskToggleItem>();
    public SmallButton ColonistButton = null!;

    private ListBinding<TaskToggleData> TaskToggleListBinding = null!;

    public void UpdateData(Colonist colonist)
    {
        var look = colonist.Require<CharacterFX>();
        NameText.Text = look.Name;
        ColonistImage.Sprite = look.CharacterSprite;
        // The listener holds on to this colonist, who may have died by the time of the click, so
        // it checks again before selecting.
        ColonistButton.SetListener(() =>
        {
            if (colonist.IsAlive())
                UIManager.Instance.SelectState(colonist.Require<Selectable>(), InfoPanelType.COLONIST);
        });
        // The switches follow the key order of TaskToSkills, while TaskInfo takes its headings
        // from the keys of TaskToNames. The columns match their headings only while both hold the
        // same tasks in the same order.
        TaskToggleListBinding.UpdateData([
            .. Task.TaskToSkills.Keys.Select(task => new TaskToggleData(colonist, task)),
        ]);
    }

    protected override SceneObject Compose() =>
        Row(
            Pressable(
                    "Colonist",
                    Row(Icon(out ColonistImage, 38), Text(out NameText).Bold().Width(76)).Gap(2),
                    Color.White
                )
                .Size(NameWidth, 50)
                .Small(out ColonistButton),
            Row().Out(out TaskToggleGroup)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        TaskToggleListBinding = new(TaskToggleGroup, TaskTogglePrefab, DestroysEachFrame: true);
    }
}
