namespace Tamberlyn;

/// <summary>The detail of a building chosen in the catalogue.</summary>
public sealed class BuildInfoPanel : BuildingDetailPanel
{
    public static BuildInfoPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static BuildInfoPanel? Get() => instance;

    protected override string Verb => "Place";

    public void ShowBuilding(ConstructionData building) => ShowDefinition(building);

    protected override void Order(ConstructionData definition)
    {
        Construction.CreateBuildMode(definition);
        BuildPanel.Get()?.Hide(instant: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }
}
