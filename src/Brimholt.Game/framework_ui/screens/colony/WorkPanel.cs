namespace Tamberlyn;

/// <summary>Every colonist's work switches, as they stood when the screen opened.</summary>
public sealed class WorkPanel : UIPanel
{
    public SceneObject lines_content = null!;

    /// <summary>The actions that get a button.</summary>
    public List<ActionBasic> actions = [];

    private WorkLine[] lines = [];

    public WorkPanel() => InitialVisibily = false;

    public static WorkPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static WorkPanel? Get() => instance;

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        RefreshPanel();
    }

    public void RefreshPanel() =>
        lines.FillLines(Colonist.GetAll(), (line, colonist) => line.SetLine(colonist));

    protected override SceneObject Compose() =>
        Window(
            this,
            Heading("Work"),
            760,
            Scroll(
                Column([.. Enumerable.Range(0, 20).Select(_ => Part(new WorkLine { actions = actions }))])
                    .Keep(out lines_content)
            )
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        lines = [.. lines_content.GetComponentsInChildren<WorkLine>(includeInactive: true)];
    }
}
