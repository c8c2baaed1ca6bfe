/*
 * Records which colonist works on which target, in two dictionaries that mirror each other: one by
 * colonist, one by target. Registering a colonist subscribes to its start and stop events, and
 * these keep both dictionaries in step with its work. AssignColonist and UnassignColonist are the
 * only places that change them, so they must stay paired. The counts of idle, gathering and
 * producing colonists do not use these records but ask all colonists at the time of the call.
 */
namespace Tamberlyn;

/// <summary>The work scheduler: it knows the colonists, hands out their work and keeps track of who works on what.</summary>
public sealed partial class ColonistManager : SceneSingleton<ColonistManager>
{
    /// <summary>Each colonist that has work, with its target.</summary>
    private readonly Dictionary<Colonist, Interactable?> working_colonists = [];
    /// <summary>
    /// Holds an entry only while somebody is assigned to the target, so a crew found here is not
    /// empty.
    /// </summary>
    private readonly Dictionary<Interactable, List<Colonist>> assigned_colonists = [];
    private int idle_index;

    public event Action<Colonist>? OnRegisterColonist;

    /// <summary>In the order they came.</summary>
    public List<Colonist> RegisteredColonists { get; } = [];

    public static ColonistManager Get() => Instance;

    public bool HasSpawnedNewColonist() => RegisteredColonists.Count > 1;

    public void RegisterColonist(Colonist colonist)
    {
        // A second registration would subscribe twice, and each start of work would then be
        // handled twice.
        if (RegisteredColonists.Contains(colonist))
            return;
        RegisteredColonists.Add(colonist);
        colonist.onStartWork += OnStartWork;
        colonist.onStopWork += OnStopWork;
        OnRegisterColonist?.Invoke(colonist);
    }

    public void UnregisterColonist(Colonist colonist)
    {
        if (!RegisteredColonists.Remove(colonist))
            return;
        colonist.onStartWork -= OnStartWork;
        colonist.onStopWork -= OnStopWork;
        // With the events gone, nothing else would take the colonist off its target's crew.
        UnassignColonist(colonist);
    }

    public void OnStartWork(Colonist colonist, WorkBasic work) =>
        AssignColonist(colonist, colonist.GetWorkTarget());

    public void OnStopWork(Colonist colonist) => UnassignColonist(colonist);

    public void AssignColonist(Colonist colonist, Interactable? select)
    {
        // Clears the former target first; otherwise Add would throw for a colonist already at
        // work, and it would stay in its old crew.
        UnassignColonist(colonist);
        working_colonists.Add(colonist, select);
        // Work without a target is still recorded above, so IsAssigned is true although no crew
        // lists the colonist.
        if (select is null)
            return;
        if (!assigned_colonists.TryGetValue(select, out var crew))
            assigned_colonists[select] = crew = [];
        crew.Add(colonist);
    }

    public void UnassignColonist(Colonist colonist)
    {
        if (!working_colonists.Remove(colonist, out var target) || target is null)
            return;
        // The key must exist here, since AssignColonist enters each non-null target in both
        // dictionaries.
        var crew = assigned_colonists[target];
        crew.Remove(colonist);
        // An empty entry would keep every felled tree alive.
        if (crew.Count == 0)
            assigned_colonists.Remove(target);
    }

    public bool IsAssigned(Colonist colonist) => working_colonists.ContainsKey(colonist);

    /// <summary>
    /// Returns a copy, so a caller may stop colonists while looping over it; the crew itself would
    /// change under the loop.
    /// </summary>
    public List<Colonist> GetWorkingOn(Interactable? target) => [.. CrewOf(target) ?? []];

    /// <summary>Those that only idle there do not count.</summary>
    public int CountWorkingOn(Interactable? target) =>
        CrewOf(target) is { } crew ? crew.Count - CountDoing<ActionIdle>(crew) : 0;

    public int CountColonistsDoingAction<T>(Interactable? target)
        where T : ActionBasic => CrewOf(target) is { } crew ? CountDoing<T>(crew) : 0;

    public int CountIdles() => Colonist.GetAll().Count(HasNothingToDo);

    /// <summary>
    /// Null when the index is past the last idle colonist.
    /// </summary>
    public Colonist? GetIdle(int index) => Colonist.GetAll().Where(HasNothingToDo).ElementAtOrDefault(index);

    /// <summary>Goes round the idle colonists, one further with each call.</summary>
    public Colonist? GetNextIdle()
    {
        // With 3 idle, successive calls give index 1, 2, 0 and so on. If fewer are idle than
        // before, an index past the end returns to 0; with none idle, the result is null.
        idle_index = idle_index + 1 < CountIdles() ? idle_index + 1 : 0;
        return GetIdle(idle_index);
    }

    /// <summary>
    /// Goes by the target of the current action, so a colonist counts only while that target is a
    /// node yielding this item.
    /// </summary>
    public int CountGathering(ItemData item) =>
        Colonist.GetAll().Count(colonist => colonist.GetCurrentActionTarget()?.Gatherable?.GetItem() == item);

    public int CountProducing(ItemData item) =>
        Colonist
            .GetAll()
            .Count(colonist => colonist.GetCurrentActionTarget()?.Factory?.GetSelected() == item);

    /// <summary>Over the living; 0 when there are none.</summary>
    public float GetAverageAttribute(AttributeType type) =>
        Colonist
            .GetAll()
            .Where(colonist => !colonist.IsDead())
            .Select(colonist => colonist.Attributes.GetAttributeValue(type))
            .DefaultIfEmpty()
            .Average();

    private static bool HasNothingToDo(Colonist colonist) => colonist.IsActive() && colonist.IsIdle();

    private static int CountDoing<T>(List<Colonist> crew)
    {
        var count = 0;
        foreach (var colonist in crew)
        {
            if (colonist.GetAction() is T)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Null, not an empty list, for no target or one that nobody works on; callers turn it into 0
    /// or an empty list.
    /// </summary>
    private List<Colonist>? CrewOf(Interactable? target) =>
        target is null ? null : assigned_colonists.GetValueOrDefault(target);
}
