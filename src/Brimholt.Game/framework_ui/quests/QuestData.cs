/*
 * Describes a quest and keeps the sorted list of those loaded. Load must run before the lookups
 * find anything, and a reset empties the list again. Changes go through QuestManager, which checks
 * and announces them, and do nothing when there is no manager. The status queries read
 * SaveQuestData directly and so work without one.
 */
namespace Tamberlyn;

/// <summary>A quest. Its status and counters are in the save record, under <see cref="quest_id"/>.</summary>
public sealed class QuestData : Asset
{
    public string quest_id = "";
    public Sprite? icon;
    public string title = "";
    public string desc = "";
    public int sort_order;

    static QuestData() => ProcessState.OnReset(() => quest_list = []);

    public static List<QuestData> quest_list { get; private set; } = [];

    /// <summary>
    /// Replaces the whole list. Quests with equal sort_order are ordered by title, under invariant
    /// rules so that the order does not vary with the player's language.
    /// </summary>
    public static void Load(string folder) =>
        quest_list = [
            .. Content
                .LoadAll<QuestData>(folder)
                .OrderBy(quest => quest.sort_order)
                .ThenBy(quest => quest.title, StringComparer.InvariantCulture),
        ];

    /// <summary>
    /// Gives null without a manager, even for a known id. If two quests share an id, the first in
    /// sorted order is found.
    /// </summary>
    public static QuestData? Get(string? id) =>
        QuestManager.Get() is null ? null : quest_list.Find(quest => quest.quest_id == id);

    /// <summary>
    /// Hands out the list itself, whereas the filtered variants below build new ones in the same
    /// order.
    /// </summary>
    public static List<QuestData> GetAll() => quest_list;

    public static List<QuestData> GetAllActive() => quest_list.FindAll(quest => quest.IsActive());

    /// <summary>
    /// Includes completed and failed quests, since any status above NotStarted counts as started.
    /// </summary>
    public static List<QuestData> GetAllStarted() => quest_list.FindAll(quest => quest.IsStarted());

    public static List<QuestData> GetAllActiveOrCompleted() =>
        quest_list.FindAll(quest => quest.IsActive() || quest.IsCompleted());

    public static List<QuestData> GetAllActiveOrFailed() =>
        quest_list.FindAll(quest => quest.IsActive() || quest.IsFailed());

    public void Start() => QuestManager.Get()?.StartQuest(this);

    public void Complete() => QuestManager.Get()?.CompleteQuest(this);

    public void Fail() => QuestManager.Get()?.FailQuest(this);

    public void Cancel() => QuestManager.Get()?.CancelQuest(this);

    public void AddQuestProgress(string progress, int value) =>
        QuestManager.Get()?.AddQuestProgress(this, progress, value);

    public void SetQuestProgress(string progress, int value) =>
        QuestManager.Get()?.SetQuestProgress(this, progress, value);

    public bool IsStarted() => SaveQuestData.Get().IsQuestStarted(quest_id);

    public bool IsActive() => SaveQuestData.Get().IsQuestActive(quest_id);

    public bool IsCompleted() => SaveQuestData.Get().IsQuestCompleted(quest_id);

    public bool IsFailed() => SaveQuestData.Get().IsQuestFailed(quest_id);

    public int GetQuestStatus() => SaveQuestData.Get().GetQuestStatus(quest_id);

    public int GetQuestProgress(string progress) => SaveQuestData.Get().GetQuestProgress(quest_id, progress);

    public string GetTitle() => title;

    public string GetDesc() => desc;
}
