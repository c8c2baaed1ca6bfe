/*
 * Keeps the saved state of world objects in dictionaries keyed by id. The Get methods create a
 * missing record through RecordOf, so a caller that only wants to know whether one exists must use
 * the Has methods. Removed and hidden objects are marked in separate dictionaries, apart from
 * their records.
 */
namespace Tamberlyn;

public sealed partial class SaveData
{
    public Dictionary<string, int> removed_ids = [];
    public Dictionary<string, int> hidden_ids = [];
    public Dictionary<string, SaveSpawnedData> spawned_objects = [];
    public Dictionary<string, SaveCharacterData> characters = [];
    public Dictionary<string, SaveColonistData> colonists = [];
    public Dictionary<string, SaveNPCData> npcs = [];
    public Dictionary<string, SaveZoneData> zones = [];
    public Dictionary<string, SaveConstructionData> buildings = [];
    public Dictionary<string, SaveItemData> items = [];
    public Dictionary<string, InventoryData> inventories = [];

    /// <summary>
    /// The returned record is the stored one, so changes to it are changes to the save.
    /// </summary>
    public SaveSpawnedData GetSpawnedObject(string id) => RecordOf(spawned_objects, id);

    public bool HasSpawnedObject(string id) => spawned_objects.ContainsKey(id);

    public void RemoveSpawnedObject(string id) => spawned_objects.Remove(id);

    public SaveCharacterData GetCharacter(string id) => RecordOf(characters, id);

    public bool HasCharacter(string id) => characters.ContainsKey(id);

    public void RemoveCharacter(string id) => characters.Remove(id);

    public bool HasColonist(string id) => colonists.ContainsKey(id);

    public void RemoveColonist(string id) => colonists.Remove(id);

    public SaveNPCData GetNPC(string id) => RecordOf(npcs, id);

    public bool HasNPC(string id) => npcs.ContainsKey(id);

    public void RemoveNPC(string id) => npcs.Remove(id);

    public SaveZoneData GetZone(string id) => RecordOf(zones, id);

    public bool HasZone(string id) => zones.ContainsKey(id);

    public void RemoveZone(string id) => zones.Remove(id);

    public SaveConstructionData GetBuilding(string id) => RecordOf(buildings, id);

    public bool HasBuilding(string id) => buildings.ContainsKey(id);

    public void RemoveBuilding(string id) => buildings.Remove(id);

    public SaveItemData GetItem(string id) => RecordOf(items, id);

    public bool HasItem(string id) => items.ContainsKey(id);

    public void RemoveItem(string id) => items.Remove(id);

    public bool HasInventory(string id) => inventories.ContainsKey(id);

    /// <summary>Colonist, visitor and inventory records stay.</summary>
    public void RemoveAll(string id)
    {
        // Ids missing from a dictionary are ignored, so the kind of object need not be known.
        RemoveSpawnedObject(id);
        RemoveItem(id);
        RemoveBuilding(id);
        RemoveZone(id);
        RemoveCharacter(id);
        // Leaves the removed mark behind, so IsObjectRemoved stays true after the records are
        // gone.
        RemoveObject(id);
    }

    /// <summary>
    /// Only marks the id and deletes no record; RemoveAll does both. Store ignores a null or empty
    /// id.
    /// </summary>
    public void RemoveObject(string id) => Store(removed_ids, id, 1);

    /// <summary>
    /// Lifts the mark but brings back no record that RemoveAll deleted.
    /// </summary>
    public void ClearRemovedObject(string id) => removed_ids.Remove(id);

    public bool IsObjectRemoved(string id) => removed_ids.GetValueOrDefault(id) > 0;

    /// <summary>
    /// Hiding is independent of removal and leaves the object's records in place.
    /// </summary>
    public void HideObject(string id) => Store(hidden_ids, id, 1);

    public void ClearHiddenObject(string id) => hidden_ids.Remove(id);

    public bool IsObjectHidden(string id) => hidden_ids.GetValueOrDefault(id) > 0;

    /// <summary>
    /// Also replaces a stored null, so the result is never null. The new record is stored before it
    /// is returned, and later calls get the same one.
    /// </summary>
    private static T RecordOf<T>(Dictionary<string, T> records, string id)
        where T : class, new() => records.GetValueOrDefault(id) ?? (records[id] = new());
}
