/*
 * Guards the changes of a quest's status. Each change is checked against the save record, written
 * there and only then announced, so handlers of the events already see the new status. Completing,
 * failing and cancelling share End and differ just in the record method and the event they pass. A
 * null quest is accepted throughout: changes ignore it and queries return a default.
 */
namespace Tamberlyn;

/// <summary>Starts and ends quests, and announces it. Only an active quest can end, and only a cancelled one can start again.</summary>
public sealed class QuestManager : Component
{
    public event Action<QuestData>? onQuestStart;
    public event Action<QuestData>? onQuestComplete;
    public event Action<QuestData>? onQuestFail;
    public event Action<QuestData>? onQuestCancel;

    public static QuestManager? instance { get; private set; }

    private static SaveQuestData Record => SaveQuestData.Get();

    public static QuestManager? Get() => instance.IfAlive();

    public void StartQuest(QuestData? quest)
    {
        if (quest is null || quest.IsStarted())
            return;
        Record.StartQuest(quest.quest_id);
        onQuestStart?.Invoke(quest);
    }

    public void CompleteQuest(QuestData? quest) => End(quest, Record.CompleteQuest, onQuestComplete);

    public void FailQuest(QuestData? quest) => End(quest, Record.FailQuest, onQuestFail);

    public void CancelQuest(QuestData? quest) => End(quest, Record.CancelQuest, onQuestCancel);

    public int GetQuestStatus(QuestData? quest) => quest?.GetQuestStatus() ?? SaveQuestData.NotStarted;

    public int GetQuestProgress(QuestData? quest, string progress) => quest?.GetQuestProgress(progress) ?? 0;

    /// <summary>
    /// The status is not checked, so counters can be written for a quest that is not active.
    /// </summary>
    public void SetQuestProgress(QuestData? quest, string progress, int value)
    {
        if (quest is not null)
            Record.SetQuestProgress(quest.quest_id, progress, value);
    }

    /// <summary>
    /// Reads, adds and writes back: a counter at 3 with a value of 2 becomes 5, and one never set
    /// starts from 0.
    /// </summary>
    public void AddQuestProgress(QuestData? quest, string progress, int value) =>
        SetQuestProgress(quest, progress, GetQuestProgress(quest, progress) + value);

    protected override void OnCreated() => instance = this;

    private static void End(QuestData? quest, Action<string> record, Action<QuestData>? announce)
    {
        if (quest is null || !quest.IsActive())
            return;
        record(quest.quest_id);
        announce?.Invoke(quest);
    }
}
