/*
 * Calls a quest's transitions in legal and illegal order and compares the events that the manager
 * raises with the expected list.
 */
namespace Brimholt.Tests;

public sealed class QuestManagerTests : ColonyScenario
{
    [Fact]
    public void OnlyAnActiveQuestEndsAndOnlyACancelledOneStartsAgain()
    {
        var manager = Scene.Spawn<QuestManager>();
        var quest = new QuestData { quest_id = "wood" };
        var news = new List<string>();
        manager.onQuestStart += _ => news.Add("start");
        manager.onQuestCancel += _ => news.Add("cancel");
        manager.onQuestComplete += _ => news.Add("complete");
        manager.onQuestFail += _ => news.Add("fail");
        quest.AddQuestProgress("logs", 3);

        // Completing before a start and starting twice are ignored. Cancel allows a new start, but
        // after a failure both Complete and Start do nothing, so eight calls give four events.
        foreach (
            var step in (Action[])
                [
                    quest.Complete,
                    quest.Start,
                    quest.Start,
                    quest.Cancel,
                    quest.Start,
                    quest.Fail,
                    quest.Complete,
                    quest.Start,
                ]
        )
            step();

        Assert.Equal(["start", "cancel", "start", "fail"], news);
        // Progress recorded before the first start survives the cancel and restart.
        Assert.Equal(3, quest.GetQuestProgress("logs"));
    }
}
