namespace Tamberlyn;

/// <summary>The detail of one upgrade of the selected building.</summary>
public sealed class UpgradeInfoPanel : BuildingDetailPanel
{
    private Construction? building;

    public static UpgradeInfoPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static UpgradeInfoPanel? Get() => instance;

    protected override string Verb => "Upgrade";

    public void ShowUpgrade(Construction? upgraded, ConstructionData upgrade)
    {
        building = upgraded;
        ShowDefinition(upgrade);
    }

    protected override void Order(ConstructionData definition)
    {
        building.IfAlive()?.Upgrade(definition);
        UpgradePanel.Get()?.Hide(instant: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }
}
