/*
 * Holds the list of colonists in the scene and builds new ones from a template. OnCreated adds a
 * colonist to the list and OnDestroyed takes it out, so the queries here can also return one that
 * is dead but not yet destroyed. The shorter Create overloads all end in the last one, which does
 * the setup.
 */
namespace Tamberlyn;

public sealed partial class Colonist
{
    private static readonly List<Colonist> colonist_list = [];

    /// <summary>Oldest first, which is the order in which they are offered work.</summary>
    public static new List<Colonist> GetAll() => colonist_list;

    public static int CountPopulation() => colonist_list.Count;

    public static Colonist? Get(ColonistData? data) => colonist_list.Find(colonist => colonist.data == data);

    /// <summary>
    /// A group on the colonist's data or on its selectable is enough. A null group matches
    /// everyone, through the selectable.
    /// </summary>
    public static List<Colonist> GetAllGroup(GroupData? group) =>
        colonist_list.FindAll(colonist =>
            colonist.data.HasGroup(group) || colonist.Selectable.HasGroup(group)
        );

    public static int CountWorkingOn(Interactable? target) =>
        ColonistManager.Existing?.CountWorkingOn(target) ?? 0;

    /// <summary>Null when the member drawn is no colonist.</summary>
    public static Colonist? Create(CraftGroupData group, Vector3 position, Quaternion rotation) =>
        group.GetRandomData() is ColonistData data ? Create(data, position, rotation) : null;

    /// <param name="rotation">None for the template's own.</param>
    public static Colonist Create(ColonistData data, Vector3 position, Quaternion? rotation = null) =>
        Create(data, null, position, rotation);

    public static Colonist Create(
        ColonistData data,
        ColonistSkinData? skin,
        Vector3 position,
        Quaternion? rotation
    )
    {
        var template =
            data.GetPrefab(skin)
            ?? throw new InvalidOperationException($"The colonist \"{data.id}\" has no template.");
        var colonist = template.Instantiate(position, rotation).Require<Colonist>();
        // OnCreated has already run without this data, so nothing there may read it.
        colonist.data = data;
        foreach (var starting in GameData.Get().MoodConfig.StartingMoodMods)
            colonist.mood.AddMod(starting.ToMoodMod(), skipThoughts: true);
        colonist.Character.Fx?.Create();
        colonist.Wish.Create();
        colonist.mood.Create();
        // The newcomer is already in colonist_list, so Count - 1 is its own index there: 3 for the
        // fourth colonist.
        colonist.Skills.OnCreate(
            colonist,
            (ColonistManager.Existing?.RegisteredColonists ?? colonist_list).Count - 1
        );
        colonist.mood.InstantlyUpdate();
        return colonist;
    }
}
