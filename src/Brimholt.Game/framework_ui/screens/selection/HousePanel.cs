/*
 * Shows figures for the colony, not for the selected house alone. Title and population are both
 * read again in each frame, so nothing is done in Fill. Its priority of 2 is below the factory's
 * 20, so a house that also crafts opens the factory panel instead.
 */
namespace Tamberlyn;

/// <summary>The colony's population against its housing.</summary>
public sealed class HousePanel : SubjectPanel<House>
{
    public Label title = null!;
    public Label population = null!;

    public static HousePanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static HousePanel? Get() => instance;

    public override int GetPriority() => 2;

    protected override SceneObject Compose() =>
        Frame(
            Heading(out title),
            Row(Icon("icons/population", 32), Text(out population).Bold()),
            DestroyButtons()
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void Refresh(House house)
    {
        // Falls back to "Population" for a house without construction data.
        title.Text = house.GetComponent<Construction>()?.data?.title ?? "Population";
        population.Text = PopulationText();
    }
}
