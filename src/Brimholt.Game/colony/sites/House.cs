/*
 * Works out how many colonists the colony may hold, by summing afresh over a shared list that
 * houses join on creation and leave on destruction.
 */
namespace Tamberlyn;

/// <summary>A building that adds to the colony's capacity once it is built.</summary>
public sealed class House : Component
{
    private static readonly List<House> house_list = [];

    public int population = 1;

    public SelectableDeprecated? Selectable { get; private set; }
    public Construction? Construction { get; private set; }

    public static List<House> GetAll() => house_list;

    /// <summary>
    /// Two finished houses of 1 and an unfinished one give 2; the technology bonus is added even
    /// without houses.
    /// </summary>
    public static int CountMaxPopulation() =>
        house_list.Sum(house => house.IsCompleted() ? house.population : 0)
        + TechManager.GetTechBonusInt(BonusType.ColonySize);

    /// <summary>
    /// A house with no Construction counts as built.
    /// </summary>
    public bool IsCompleted() => Construction?.IsCompleted() != false;

    protected override void OnCreated()
    {
        house_list.Add(this);
        (Selectable, Construction) = (GetComponent<SelectableDeprecated>(), GetComponent<Construction>());
    }

    protected override void OnDestroyed() => house_list.Leave(this);
}
