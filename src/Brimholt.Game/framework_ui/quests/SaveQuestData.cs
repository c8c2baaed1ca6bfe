/*
 * Stores each quest's status as a number by id, and its counters in a second dictionary under a
 * combined key. An id or counter without an entry reads as 0, so nothing needs registering
 * beforehand. QuestManager makes the stricter checks and raises the events; calling the methods
 * here directly changes the record silently.
 */
namespace Tamberlyn;

/// <summary>The quests' statuses and named counters within <see cref="SaveData"/>.</summary>
public sealed class SaveQuestData
{
    /// <summary>
    /// Must stay 0, the default for a missing entry, and below the other statuses, because
    /// IsQuestStarted tests for anything greater.
    /// </summary>
    public const int NotStarted = 0;
    public const int Active = 1;
    public const int Completed = 2;
    public const int Failed = 3;

    public Dictionary<string, int> quests_status = [];

    /// <summary>By quest id, "-" and the counter's name.</summary>
    public Dictionary<string, int> quests_progress = [];

    public static SaveQuestData Get() => SaveData.Get().quest_data;

    /// <summary>
    /// Replaces dictionaries that are null, which the lookups could not handle, and leaves existing
    /// ones untouched.
    /// </summary>
    public void FixData()
    {
        quests_status ??= [];
        quests_progress ??= [];
    }

    public int GetQuestStatus(string quest_id) => quests_status.GetValueOrDefault(quest_id);

    public bool IsQuestStarted(string quest_id) => GetQuestStatus(quest_id) > NotStarted;

    public bool IsQuestActive(string quest_id) => GetQuestStatus(quest_id) == Active;

    public bool IsQuestCompleted(string quest_id) => GetQuestStatus(quest_id) == Completed;

    public bool IsQuestFailed(string quest_id) => GetQuestStatus(quest_id) == Failed;

    public void StartQuest(string quest_id)
    {
        if (!IsQuestStarted(quest_id))
            quests_status[quest_id] = Active;
    }

    public void CompleteQuest(string quest_id) => ChangeIfStarted(quest_id, Completed);

    public void FailQuest(string quest_id) => ChangeIfStarted(quest_id, Failed);

    /// <summary>
    /// Writes 0 instead of removing the entry, which reads the same. The counters keep their
    /// values.
    /// </summary>
    public void CancelQuest(string quest_id) => ChangeIfStarted(quest_id, NotStarted);

    public int GetQuestProgress(string quest_id, string progress) =>
        quests_progress.GetValueOrDefault(Key(quest_id, progress));

    public void SetQuestProgress(string quest_id, string progress, int value) =>
        quests_progress[Key(quest_id, progress)] = value;

    public void AddQuestProgress(string quest_id, string progress, int value) =>
        SetQuestProgress(quest_id, progress, GetQuestProgress(quest_id, progress) + value);

    /// <summary>
    /// A counter never set is not complete, even for a max of 0. With a max of 5, a count of 5 is
    /// enough.
    /// </summary>
    public bool IsQuestProgressCompleted(string quest_id, string progress, int max) =>
        quests_progress.TryGetValue(Key(quest_id, progress), out var count) && count >= max;

    /// <summary>
    /// The quest "harvest" with the counter "wheat" gives "harvest-wheat". Saved entries are found
    /// by this form, so changing it would orphan them.
    /// </summary>
    private static string Key(string quest_id, string progress) => $"{quest_id}-{progress}";

    /// <summary>
    /// Any started status passes, so a completed quest could be failed here; QuestManager.End lets
    /// only active ones through.
    /// </summary>
    private void ChangeIfStarted(string quest_id, int status)
    {
        if (IsQuestStarted(quest_id))
            quests_status[quest_id] = status;
    }
}
