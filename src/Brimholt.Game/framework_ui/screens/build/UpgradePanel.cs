namespace Tamberlyn;

/// <summary>What the selected building can become.</summary>
public sealed class UpgradePanel : BuildingListPanel
{
    private Construction? building;

    public static UpgradePanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static UpgradePanel? Get() => instance;

    public void ShowBuilding(Construction shown)
    {
        building = shown;
        Refresh();
        Show(instant: false);
    }

    public override void Refresh()
    {
        UpgradeInfoPanel.Get()?.Hide(instant: false);
        List(building.IfAlive()?.data.upgrades ?? []);
    }

    protected override SceneObject Compose() =>
        Window(this, Heading("Upgrades"), 320, SlotGrid(6)).At(Align.Start, Align.Center);

    protected override void ShowDetail(ConstructionData chosen) =>
        UpgradeInfoPanel.Get()?.ShowUpgrade(building, chosen);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        TheControls.Get()?.onRClick += _ => Refresh();
    }
}
