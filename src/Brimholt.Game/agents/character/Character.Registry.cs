namespace Tamberlyn;

public sealed partial class Character
{
    private static readonly List<Character> character_list = [];

    public static List<Character> GetAll() => character_list;

    public static Character? Get(string uid) => character_list.Find(character => character.UID == uid);

    public static Character? GetNearest(Vector3 pos, float range, Character? avoid = null) =>
        character_list.Nearest(pos, range, avoid, static (character, avoid) => character != avoid);

    public static List<Character> GetAllTargeting(Interactable select) =>
        character_list.FindAll(select.Claimants.Contains);

    public static int CountTargetingTarget(Interactable target) => target.Claimants.Count;

    /// <summary>Those that are acting on it, without those still on their way.</summary>
    public static int CountInteractTarget(SelectableDeprecated target) =>
        character_list.Count(character => character.GetCurrentActionTarget()?.Selectable == target);

    /// <summary>Makes a saved character again, if it belongs to this scene.</summary>
    public static Character? Spawn(string uid, SaveCharacterData data) =>
        SaveData.Get().HasCharacter(uid) && data.scene == SceneNav.GetCurrentScene()
            ? Respawn(uid, ColonistData.Get(data.id)?.prefab)
            : null;

    /// <summary>Puts the template where the record of this id says, under that id.</summary>
    internal static Character? Respawn(string uid, Template? prefab)
    {
        if (prefab is null)
            return null;
        var record = SaveData.Get().GetCharacter(uid);
        Quaternion rotation = record.rot;
        // A record whose rotation was never written holds all zeros, which is no rotation at all.
        var spawned = prefab.Instantiate(record.pos, rotation == default ? null : rotation);
        spawned.Require<UniqueID>().SetUID(uid);
        return spawned.Require<Character>();
    }
}
