namespace Tamberlyn;

/// <summary>The catalogue of buildings, filtered by tabs.</summary>
public sealed class BuildPanel : BuildingListPanel
{
    public string tab_group = "build";
    public List<GroupData> tabs = [];

    private GroupData? filter;

    public static BuildPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static BuildPanel? Get() => instance;

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        filter = null;
        Refresh();
    }

    public override void Refresh()
    {
        BuildInfoPanel.Get()?.Hide(instant: false);
        TabFilter.Select(tab_group, filter);
        List(
            ConstructionData.GetAll().Where(definition => definition.craftable && definition.HasGroup(filter))
        );
    }

    public void OnClickTab(TabFilter tab)
    {
        filter = tab.filter_group;
        Refresh();
    }

    protected override SceneObject Compose() =>
        Window(this, Heading("Buildings"), 610, TabFilter.Tabs(tab_group, tabs), Scroll(SlotGrid(48)))
            .Height(500)
            .At(Align.Start, Align.Center)
            .Shift(0, 6);

    protected override void ShowDetail(ConstructionData chosen) => BuildInfoPanel.Get()?.ShowBuilding(chosen);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        TheControls.Get()?.onRClick += _ => Hide(instant: false);
        foreach (var tab in TabFilter.GetAll(tab_group))
            tab.onClick += OnClickTab;
    }
}
