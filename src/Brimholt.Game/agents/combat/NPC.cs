/*
 * Keeps an NPC and its saved record in step. Create makes a new one with a fresh UID and fills its
 * record, while Spawn rebuilds one from a record that belongs to the current scene. During play
 * UpdateRecord notes action, target, destination and place every half second, and AfterLoad turns
 * them back into an order or a walk. The record is looked up by UID, so the UID has to be set
 * before SData is used.
 */
namespace Tamberlyn;

/// <summary>A character that is no colonist. Its record keeps where it is and what it is about.</summary>
public sealed class NPC : TLObject
{
    private const float RecordSeconds = 0.5f;
    private const float NearEnough = 0.5f;

    private static readonly List<NPC> npc_list = [];

    private float update_timer;

    public NPCData data = null!;

    public SelectableDeprecated Selectable { get; private set; } = null!;
    public Character Character { get; private set; } = null!;
    public string UID => Character.UID;
    public SaveNPCData SData => SaveData.Get().GetNPC(UID);

    public static new List<NPC> GetAll() => npc_list;

    public static NPC? Get(NPCData data) => npc_list.Find(npc => npc.data == data);

    /// <summary>
    /// Membership can come from the definition or from the object itself.
    /// </summary>
    public static List<NPC> GetAllGroup(GroupData? group) =>
        npc_list.FindAll(npc => npc.data.HasGroup(group) || npc.Selectable.HasGroup(group));

    public static NPC Create(NPCData data, Vector3 pos) =>
        Create(data, pos, data.prefab!.Prototype.Transform.Rotation);

    public static NPC Create(NPCData data, Vector3 pos, Quaternion rot)
    {
        var npc = data.prefab!.Instantiate(pos, rot).Require<NPC>();
        npc.data = data;
        // Comes before the first use of SData, which would otherwise look up the record under
        // another UID.
        npc.Require<UniqueID>().SetUID(UniqueID.GenerateUniqueID(11, 17));
        var record = npc.SData;
        (record.id, record.spawned) = (data.id, true);
        // Spawn and AfterLoad ignore a record whose scene is not the current one.
        record.scene = npc.Character.SData.scene = SceneNav.GetCurrentScene();
        // Filled in at once, so a save made before the first timed update already holds its place.
        npc.UpdateRecord();
        return npc;
    }

    /// <summary>A random member of the group; nothing when that is no NPC.</summary>
    public static NPC? Create(CraftGroupData data, Vector3 pos, Quaternion rot) =>
        data.GetRandomData() is NPCData member ? Create(member, pos, rot) : null;

    /// <summary>Makes a saved NPC again, if it belongs to this scene.</summary>
    public static NPC? Spawn(string uid, SaveNPCData data)
    {
        // A record whose definition is no longer known is skipped as well.
        if (data.scene != SceneNav.GetCurrentScene() || NPCData.Get(data.id) is not { } definition)
            return null;
        var npc = Character.Respawn(uid, definition.prefab)?.Require<NPC>();
        npc?.data = definition;
        return npc;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        npc_list.Add(this);
        Selectable = Require<SelectableDeprecated>();
        Character = Require<Character>();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        npc_list.Leave(this);
    }

    protected override void AfterLoad()
    {
        // Without a record for this scene, it stays as it was placed.
        if (!SaveData.Get().HasNPC(UID) || SData.scene != SceneNav.GetCurrentScene())
            return;
        var record = SData;
        // An action since removed finds none, so the order walks to the target alone.
        if (!string.IsNullOrEmpty(record.action))
            Character.Order(
                ActionBasic.Get(record.action),
                string.IsNullOrEmpty(record.target) ? null : Interactable.Get(record.target)
            );
        else if (Character.IsIdle() && Vector3.Distance(Transform.Position, record.tpos) > NearEnough)
            Character.MoveTo(record.tpos);
    }

    protected override void OnFrame()
    {
        // After death the record keeps its last entries, as it is no longer updated.
        if (Character.IsDead() || TheGame.Get().IsPaused())
            return;
        update_timer += Time.Delta;
        if (update_timer <= RecordSeconds)
            return;
        update_timer = 0;
        UpdateRecord();
    }

    private void UpdateRecord()
    {
        var (record, place) = (SData, Character.SData);
        // Empty text stands for no action or target; AfterLoad then compares the position with
        // tpos and walks there if it is too far off.
        record.action = Character.GetAction()?.id ?? "";
        record.target = Character.GetActionTarget()?.UID ?? "";
        record.tpos = Character.GetMoveTargetPos();
        (place.pos, place.rot) = (Transform.Position, Transform.Rotation);
    }
}
