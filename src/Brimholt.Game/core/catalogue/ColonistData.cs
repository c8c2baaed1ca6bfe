/*
 * Describes each kind of colonist and supplies its look, name and starting levels. Load fills the
 * static list that Get searches by id. A skin from GetRandomSkin, which may be null, is meant to
 * be passed on to the prefab, id and name methods, which all accept null.
 */
namespace Tamberlyn;

public record struct ColonistLevelData(string id, int level);

/// <summary>A kind of colonist.</summary>
public sealed class ColonistData : CraftData
{
    private static List<ColonistData> colonist_list = [];

    static ColonistData() => ProcessState.OnReset(() => colonist_list = []);

    public BonusType bonus;
    public float bonus_value;

    /// <summary>Null lets the bonus apply to every target.</summary>
    public GroupData? bonus_target;
    public List<ColonistData> grow_to = [];
    public float grow_time;
    public List<ColonistLevelData> starting_levels = [];
    public List<ColonistSkinData> skins = [];

    public static new void Load(string folder) => colonist_list = Content.LoadAll<ColonistData>(folder);

    public static new List<ColonistData> GetAll() => colonist_list;

    public static new ColonistData? Get(string? id) => colonist_list.WithId(id);

    /// <summary>
    /// The kind's own prefab serves only when there is no skin; a skin without a prefab gives null.
    /// </summary>
    public Template? GetPrefab(ColonistSkinData? skin) => skin is null ? prefab : skin.skin_prefab;

    public ColonistSkinData? GetRandomSkin() => skins.Count > 0 ? skins.GetRandom() : null;

    public string GetSkinID(ColonistSkinData? skin) => skin?.id ?? "";

    public string GetRandomName(ColonistSkinData? skin) => skin?.GetRandomName() ?? title;

    public string GetRandomUniqueName(ColonistSkinData? skin) => skin?.GetRandomUniqueName() ?? title;

    /// <summary>
    /// The first entry for the id wins, and an unlisted one starts at 1; a listed 0 stays 0.
    /// </summary>
    public int GetStartingLevel(string level_id) =>
        starting_levels.Where(start => start.id == level_id).Select(start => start.level).FirstOrDefault(1);
}
