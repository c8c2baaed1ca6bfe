/*
 * Plays the camp meeting of the showcase through the player's own button presses. WalkIntoCamp
 * brings Guard to the region and returns once the dialogue is visible; the tests then answer,
 * save, load or cancel, and check the quest, the stock and the event manager.
 */
using Tamberlyn.Events;

namespace Brimholt.Tests;

public sealed class StoryTests : ShowcaseTest
{
    private static QuestData Firewood => QuestData.Get("firewood")!;
    /// <summary>
    /// Looked up on every read, so it still gives the current panel after a load.
    /// </summary>
    private static string Said => DialoguePanel.Get()!.text.PlainText;

    [Fact]
    public void TheStrangerIsRefusedRemembersItAcrossALoadAndIsHelped()
    {
        WalkIntoCamp();
        Game.Run(0.3f);
        Assert.True(TheGame.Get().IsPaused());
        // The text appears bit by bit, so the first OK completes the message instead of moving on.
        Assert.InRange(Said.Length, 1, "Well met, Guard.".Length);
        Player.Press("OK");
        Assert.StartsWith("Well met, Guard. They call me Wren,", Said);

        Player.Press("OK", "Take them.");
        // Without wood this answer is not accepted, and the meeting stays current.
        Assert.Equal("meeting", EventManager.Get()!.GetCurrent()?.id);
        Player.Press("Not today.", "OK", "OK");
        Game.RunUntil(() => Sight.Reads(Firewood.title), within: 3);
        Assert.True(EventManager.IsReady());

        Player.Press("Menu", "Save");
        // Changed after the save, so hearing "visit number 2" later proves that the load restored
        // the old count.
        SaveEventData.Get().SetCustomInt("visits", 40);
        Player.Press("Load");
        Assert.Equal((1, true), (SaveEventData.Get().GetTriggerCount("refusal"), Firewood.IsActive()));

        Stage.Give("wood", 7);
        WalkIntoCamp();
        Game.RunUntil(() => Said.Contains("visit number 2,"), within: 5);
        Player.Press("Take them.", "OK", "OK");
        Game.RunUntil(() => !Sight.Reads(Firewood.title), within: 3);
        // Seven wood less the five handed over leaves two.
        Assert.Equal(
            (2, 10, true),
            (Stock.CountItem(ItemOf("wood")), Stock.CountItem(ItemOf("coin")), Firewood.IsCompleted())
        );
        Assert.Single(NPC.GetAll());
        Assert.True(EventManager.IsReady());
    }

    [Fact]
    public void AMessageWhoseAnswersAreAllClosedOffersOk()
    {
        // These stored values close the answers, so only OK is left to end the talk.
        SaveEventData.Get().SetTriggerCount("refusal", 2);
        SaveEventData.Get().SetCustomInt("visits", 2);
        WalkIntoCamp();
        Player.Press("OK", "OK");
        Game.RunUntil(EventManager.IsReady, within: 1);
    }

    [Fact]
    public void AnEventThatASaveInterruptedPlaysAgain()
    {
        WalkIntoCamp();
        TheGame.Get().Save();
        // The save was made in mid-event, so the meeting must start over and pause the game again.
        TheGame.Load();
        Game.Run(1);
        Assert.Equal(("meeting", true), (EventManager.Get()!.GetCurrent()?.id, TheGame.Get().IsPaused()));
    }

    [Fact]
    public void OnlyASkippableEventIsCancelled()
    {
        WalkIntoCamp();
        var panel = DialoguePanel.Get()!;
        panel.OnPressCancel();
        Assert.True(EventManager.Get()!.IsRunning());

        panel.event_skipable = true;
        panel.OnPressCancel();
        Game.RunUntil(EventManager.IsReady, within: 1);
        Assert.False(panel.IsVisible());
    }

    private void WalkIntoCamp()
    {
        // Stopped first, so that no other work is given to Guard on the way.
        StopScheduler();
        Guard.MoveTo(Region.Get("camp")!.Transform.Position);
        Game.RunUntil(DialoguePanel.Get()!.IsVisible, within: 10);
    }
}
