/*
 * Polls for the active quests and shows their titles on up to four lines. It starts with an empty
 * list, so unless RefreshQuest is called, the first quests appear a little over two seconds later.
 */
namespace Tamberlyn;

/// <summary>The list of active quests. It is out of sight while there are none.</summary>
public sealed class QuestUI : Widget
{
    private const float RefreshInterval = 2;

    public Label title = null!;
    public Image panel = null!;
    public QuestLine[] quest_lines = [];

    private float refresh_timer;

    public void RefreshQuest() => List(QuestData.GetAllActive());

    protected override SceneObject Compose() =>
        Card(
                Text("Quests", Theme.ButtonText).Bold().Out(out title),
                Column(Several(out quest_lines, 4)).Gap(4)
            )
            .Out(out panel);

    protected override void OnStarted() => List([]);

    protected override void OnFrame()
    {
        refresh_timer += Time.Delta;
        if (refresh_timer <= RefreshInterval)
            return;
        refresh_timer = 0;
        RefreshQuest();
    }

    private void List(List<QuestData> quests)
    {
        // Only the title and the background image are switched off for an empty list; OnFrame goes
        // on polling for new quests.
        title.Owner.SetActive(quests.Count > 0);
        panel.Enabled = quests.Count > 0;
        quest_lines.FillLines(quests, (line, quest) => line.SetQuest(quest));
    }
}
