/// <summary>A button for each colonist, and a locked slot for each one still to come.</summary>
public sealed class ColonistBar : UIPanel, IDataUI<IReadOnlyCollection<Colonist>>
{
    public LayoutGroup ButtonGroup = null!;
    public Template ColonistButtonPrefab = Template.Of<ColonistButton>();
    public Template LockedColonistButtonPrefab = Template.Of<LockedColonistButton>();

    /// <summary>Slots fade with their distance, but the goal stays bright.</summary>
    public static float SlotOpacity(int index, bool isFinal) =>
        Math.Clamp(isFinal ? 1 : 1 - 0.3f * index, 0.2f, 0.9f);

    public void UpdateData(IReadOnlyCollection<Colonist> colonists)
    {
        ButtonGroup.Transform.DestroyChildren();

        foreach (var (index, colonist) in colonists.Index())
        {
            var showPip = index == 0 && TutorialManager.Instance.IsActive(Tutorial.ColonistButton);
            ColonistButtonPrefab
                .Instantiate(ButtonGroup.Transform)
                .Require<ColonistButton>()
                .UpdateData(new(colonist, showPip));
        }

        var targets = MoodManager.Instance.PopulationTargets;
        foreach (var (index, target) in targets.Index())
        {
            var isFinal = index == targets.Count - 1;
            var slot = LockedColonistButtonPrefab.Instantiate(NewBacking());
            slot.GetComponent<LockedColonistButton>()?.UpdateData(new(target, isFinal));
            slot.Add(new CanvasGroup { Alpha = SlotOpacity(index, isFinal) });
        }
    }

    protected override SceneObject Compose() =>
        Layers(Row().Gap(5).Out(out ButtonGroup)).At(Align.Start, Align.Start);

    protected override void OnCreated()
    {
        onShow += () => UpdateData(ColonistManager.Get().RegisteredColonists);
        base.OnCreated();
    }

    /// <summary>Plain paper for a slot to fade into, since it could not be read over the map.</summary>
    private Transform NewBacking()
    {
        var backing = Layers().With(new Image { Sprite = Theme.CardBack, Color = Theme.Paper });
        ButtonGroup.Owner.Add(backing);
        return backing.Transform;
    }
}
