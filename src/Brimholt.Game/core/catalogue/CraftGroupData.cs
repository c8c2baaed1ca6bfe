/*
 * Keeps pools of definitions in a list of their own, in the order Content returns them, and draws
 * from a pool's values.
 */
namespace Tamberlyn;

/// <summary>Definitions to draw from at random.</summary>
public sealed class CraftGroupData : CraftData
{
    private static List<CraftGroupData> glist = [];

    static CraftGroupData() => ProcessState.OnReset(() => glist = []);

    public List<CraftData> values = [];

    public static new void Load(string folder) => glist = Content.LoadAll<CraftGroupData>(folder);

    public static new List<CraftGroupData> GetAll() => glist;

    public static new CraftGroupData? Get(string? id) => glist.WithId(id);

    public CraftData? GetRandomData() => values.Count > 0 ? values.GetRandom() : null;

    /// <summary>
    /// Draws from a filtered copy, so values stays whole: A, B, C with A and C existing leaves B.
    /// </summary>
    public CraftData? GetRandomUniqueData(List<CraftData> existing) =>
        values.FindAll(value => !existing.Contains(value)) is { Count: > 0 } left ? left.GetRandom() : null;
}
