namespace Tamberlyn;

/// <summary>A line for each item the colony holds.</summary>
public sealed class EconomyPanel : UIPanel
{
    private const float RefreshInterval = 1;

    public SceneObject lines_content = null!;

    private EconomyLine[] lines = [];
    private float timer;

    public EconomyPanel() => InitialVisibily = false;

    public static EconomyPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static EconomyPanel? Get() => instance;

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        RefreshPanel();
    }

    public void RefreshPanel() =>
        lines.FillLines(
            ItemData.GetAll().Where(item => InventoryManager.Instance.Global.HasItem(item, 1)),
            (line, item) => line.SetLine(item)
        );

    protected override SceneObject Compose() =>
        Window(
            this,
            Heading("Economy"),
            480,
            Row(Spacer(), Text("Held").Faded().Width(70), Text("Workers").Faded().Width(80)),
            Scroll(Column(Several<EconomyLine>(out _, 40)).Gap(4).Keep(out lines_content))
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        lines = [.. lines_content.GetComponentsInChildren<EconomyLine>(includeInactive: true)];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timer += Time.Delta;
        if (timer <= RefreshInterval)
            return;
        timer = 0;
        RefreshPanel();
    }
}
