/*
 * Keeps enemies and visitors in their own list, in the order Content returns them, hiding the
 * CraftData lookups that search all definitions.
 */
namespace Tamberlyn;

/// <summary>An enemy or a visitor.</summary>
public sealed class NPCData : CraftData
{
    private static List<NPCData> enemy_list = [];

    static NPCData() => ProcessState.OnReset(() => enemy_list = []);

    public static new void Load(string folder) => enemy_list = Content.LoadAll<NPCData>(folder);

    public static new List<NPCData> GetAll() => enemy_list;

    public static new NPCData? Get(string? id) => enemy_list.WithId(id);
}
