/*
 * Describes a research and decides whom its bonus reaches. Load fills a separate list for lookups,
 * and CanReceive and CanTarget test groups, where sharing one listed group is enough.
 */
namespace Tamberlyn;

/// <summary>A research and the bonus it grants. An empty list of receivers or targets means all.</summary>
public sealed class TechData : CraftData
{
    private static List<TechData> tlist = [];

    static TechData() => ProcessState.OnReset(() => tlist = []);

    public BonusType effect;
    public float value;
    public List<GroupData> tech_receiver = [];
    public List<GroupData> tech_target = [];

    public static new void Load(string folder) => tlist = Content.LoadAll<TechData>(folder);

    public static new List<TechData> GetAll() => tlist;

    public static new TechData? Get(string? id) => tlist.WithId(id);

    /// <summary>
    /// No receiver counts as a match here, while CanTarget refuses a missing target even when its
    /// list is empty.
    /// </summary>
    public bool CanReceive(SelectableDeprecated? receiver) =>
        receiver is null || tech_receiver.Count == 0 || tech_receiver.Exists(receiver.HasGroup);

    public bool CanTarget(SelectableDeprecated? target) =>
        target is not null && (tech_target.Count == 0 || tech_target.Exists(target.HasGroup));

    public bool CanTarget(CraftData? item) =>
        item is not null && (tech_target.Count == 0 || tech_target.Exists(item.HasGroup));
}
