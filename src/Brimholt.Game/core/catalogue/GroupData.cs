/*
 * Describes categories and finds the items in each. All and GetItemsInGroup keep their first
 * result until a process reset, whereas GetAll asks Content on each call.
 */
namespace Tamberlyn;

/// <summary>A category of definitions.</summary>
public sealed class GroupData : TLData
{
    private static readonly Dictionary<GroupData, List<ItemData>> _groupsToItems = [];
    private static List<GroupData>? _all;

    public string id = "";
    public string title = "";
    public Sprite? icon;
    public int Tier;

    /// <summary>-1 unlocks it at its own tier.</summary>
    public int UnlockTierOverride = -1;

    /// <summary>The skill that making its members trains.</summary>
    public SkillType SkillType;
    public List<MoodModData> UseageMoodMods = [];

    static GroupData() =>
        ProcessState.OnReset(() =>
        {
            _groupsToItems.Clear();
            _all = null;
        });

    public static List<GroupData> All => _all ??= GetAll();

    public int UnlockTier => UnlockTierOverride == -1 ? Tier : UnlockTierOverride;

    public static List<GroupData> GetAll() => Content.LoadAll<GroupData>();

    /// <summary>
    /// Needs ItemData loaded first: an empty result is cached like any other and would stay until
    /// the reset. Callers share the cached list, so changing it changes later answers.
    /// </summary>
    public static List<ItemData> GetItemsInGroup(GroupData group) =>
        _groupsToItems.GetValueOrDefault(group) ?? (_groupsToItems[group] = group.FindItems());

    private List<ItemData> FindItems() => ItemData.GetAll().FindAll(item => item.HasGroup(this));
}
