namespace Brimholt.Tests;

/// <summary>A panel takes presses until it has faded, so a quick player can press what is on its way out.</summary>
public sealed class BuildButtonTests : ColonyScenario
{
    [Fact]
    public void ASecondEntryReplacesTheGhostOfTheFirst()
    {
        Content.Get<ButtonData>("menu_bed_0").OnButtonPressed();
        Content.Get<ButtonData>("menu_table_0").OnButtonPressed();
        Game.Step();

        var ghost = Assert.Single(Construction.BuildingList, site => site.IsBuildMode());
        Assert.Equal("table_0", ghost.data.id);
        Assert.Same(ghost.Owner, UIManager.Instance.CurrentBuildable!.Owner);
    }
}
