/*
 * Keeps one static list of world objects and creates, finds and removes them whatever their kind.
 * OnCreated enters an object in the list and hooks the game's start events, and OnDestroyed undoes
 * both, so an override has to call the base method. The searches run over that list, and GetData
 * ties an object back to its definition.
 */
namespace Tamberlyn;

/// <summary>A world object that is spawned from a definition: a colonist, a construction, an item stack or a visitor.</summary>
public abstract class TLObject : Component
{
    private static readonly List<TLObject> obj_list = [];

    /// <summary>
    /// Looked up once in OnCreated; null for an object that cannot be selected.
    /// </summary>
    private SelectableDeprecated? cselect;

    public static List<TLObject> GetAll() => obj_list;

    /// <summary>A group stands for a random one of its members. Null for a kind that has no world object.</summary>
    public static SceneObject? Create(TLData? data, Vector3 pos) =>
        data switch
        {
            ItemData item => Item.Create(item, pos, 1)?.Owner,
            ConstructionData construction => Construction
                .Create(construction, pos, instantlyConstruct: false)
                ?.Owner,
            ColonistData colonist => Colonist.Create(colonist, pos)?.Owner,
            NPCData visitor => NPC.Create(visitor, pos)?.Owner,
            CraftGroupData group => Create(group.GetRandomData(), pos),
            _ => null,
        };

    /// <summary>
    /// The rotation is applied after spawning, so creation itself runs with the kind's own one. A
    /// null result is passed on.
    /// </summary>
    public static SceneObject? Create(TLData? data, Vector3 pos, Quaternion rot)
    {
        var spawned = Create(data, pos);
        spawned?.Transform.Rotation = rot;
        return spawned;
    }

    /// <summary>
    /// An object at exactly the radius is not counted.
    /// </summary>
    public static int CountObjectsInRadius(TLData? data, Vector3 pos, float radius) =>
        obj_list.Count(other => other.GetData() == data && other.DistanceTo(pos) < radius);

    /// <summary>
    /// Null when nothing lies strictly within range.
    /// </summary>
    public static TLObject? GetNearest(Vector3 pos, float range) =>
        obj_list.Where(other => other.DistanceTo(pos) < range).MinBy(other => other.DistanceTo(pos));

    /// <summary>
    /// The selectable, while alive, carries out the kill; only without it is the owner destroyed
    /// directly.
    /// </summary>
    public virtual void Kill()
    {
        if (cselect.IsAlive())
            cselect.Kill();
        else
            Owner.Destroy();
    }

    public virtual CraftData? GetData() =>
        this switch
        {
            Colonist colonist => colonist.data,
            Item item => item.data,
            Construction construction => construction.data,
            NPC visitor => visitor.data,
            _ => null,
        };

    protected virtual void AfterStart() { }

    protected virtual void AfterLoad() { }

    protected virtual void AfterNew() { }

    protected override void OnCreated()
    {
        obj_list.Add(this);
        cselect = GetComponent<SelectableDeprecated>();
        if (TheGame.Existing is not { } game)
            return;
        game.onStart += AfterStart;
        game.onStartLoad += AfterLoad;
        game.onStartNewGame += AfterNew;
    }

    protected override void OnDestroyed()
    {
        // Comes before the early return because the static list outlives the scene and would keep
        // dead objects.
        obj_list.Remove(this);
        // When the scene goes, the clock goes with it.
        if (Scene.IsUnloading || TheGame.Existing is not { } game)
            return;
        game.onStart -= AfterStart;
        game.onStartLoad -= AfterLoad;
        game.onStartNewGame -= AfterNew;
    }

    private float DistanceTo(Vector3 pos) => Vector3.Distance(Transform.Position, pos);
}
