/*
 * Checks how the event manager orders, starts, interrupts and limits events. Event builds a
 * trigger with its effects and an optional line on an object under _shelf; Trigger asks for a run,
 * and stepping the game lets the manager carry it out. The constructor subscribes to onEventStart,
 * so _started lists the ids in the order in which events began. Trigger counts and custom values
 * are read from and written to SaveEventData.
 */
using Tamberlyn.Events;
using Kind = Tamberlyn.Events.NarrativeEffectType;

namespace Brimholt.Tests;

public sealed class EventManagerTests : ShowcaseTest
{
    /// <summary>
    /// Parent of the events a test creates; their order under it is the order of the Event calls.
    /// </summary>
    private readonly SceneObject _shelf;
    private readonly List<string> _started = [];

    public EventManagerTests()
    {
        _shelf = Scene.Spawn(new SceneObject("Events"));
        Manager.onEventStart += started => _started.Add(started.id);
    }

    private static EventManager Manager => EventManager.Get()!;

    [Fact]
    public void WaitingEventsRunInTheOrderOfTheirObjectsAndPausingOnesKeepThePause()
    {
        var (first, second) = (
            Event(new() { id = "first", pause_gameplay = true }),
            Event(new() { id = "second", pause_gameplay = true })
        );
        var pauses = new List<bool>();
        Manager.onPauseGameplay += () => pauses.Add(true);
        Manager.onUnpauseGameplay += () => pauses.Add(false);
        // They are triggered in reverse, yet "first" has to start first because its object comes
        // first. One pause and one unpause show that the game does not resume between the two.
        second.Trigger();
        first.Trigger();
        Game.Run(1);
        Assert.Equal(["first", "second"], _started);
        Assert.Equal([true, false], pauses);
    }

    [Theory]
    [InlineData("patrol")]
    [InlineData("")]
    public void AnIntervalIsKeptWithOrWithoutAnId(string id)
    {
        var patrol = Event(
            new()
            {
                id = id,
                trigger_type = EventType.Interval,
                trigger_value = 0.2f,
                trigger_limit = 0,
            }
        );
        Game.Run(GameRun.Hours(0.5f));
        // Half an hour holds only two full intervals of 0.2, so the third run is the one at the
        // very start. A trigger_limit of 0 does not stop the repeats.
        Assert.Equal(3, patrol.GetTriggerCount());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEventThatStartsAnotherSaysNoMore(bool fromItsLine)
    {
        // The wait of 5 keeps this event current after one second, when the test looks, and lets
        // it end within the five that follow.
        var other = Event(new() { id = "other" }, [new EventEffect { type = Kind.Wait, value_float = 5 }]);
        var jump = new EventEffect { type = Kind.StartEvent, value_object = other.Owner };
        var line = new SceneObject("Line") { new DialogueMessage { text = "Never said." } };
        if (fromItsLine)
            line.Add(jump);
        // The jump sits either among the event's own effects or on the line that has the message;
        // in both cases the message must never start.
        Event(new() { id = "interrupted" }, fromItsLine ? [] : [jump], line).Trigger();
        var said = 0;
        Manager.onDialogueMessageStart += (_, _) => said++;

        Game.Run(1);
        Assert.Equal("other", SaveEventData.Get().current_event);
        Game.Run(5);
        Assert.Equal((0, false), (said, Manager.IsRunning()));
    }

    [Fact]
    public void EventsThatStartEachOtherTakeTurnsFrameByFrame()
    {
        var (toPing, toPong) = (
            new EventEffect { type = Kind.StartEvent },
            new EventEffect { type = Kind.StartEvent }
        );
        var (ping, pong) = (Event(new(), [toPong]), Event(new(), [toPing]));
        (toPing.value_object, toPong.value_object) = (ping.Owner, pong.Owner);
        ping.Trigger();
        Game.Step(20);
        // At least 2 shows that the pair keeps going, and at most 20 that an event starts no more
        // than once per frame; starting each other within one frame would never end.
        Assert.InRange(ping.GetTriggerCount(), 2, 20);
    }

    [Fact]
    public void WaitsAddUpAndHoldBackTheLinesButNotTheEffects()
    {
        EventEffect Gain(string item) =>
            new()
            {
                type = Kind.GainItem,
                value_data = ItemOf(item),
                value_int = 1,
            };
        // Two waits without a value come to two seconds together: the bow is missing at 1.9 and
        // there at 2.2. The sword arrives early although a wait stands before it, since waits
        // delay only the lines.
        Event(
                new(),
                [new EventEffect { type = Kind.Wait }, Gain("sword"), new EventEffect { type = Kind.Wait }],
                new SceneObject("Line") { Gain("bow") }
            )
            .Trigger();

        Game.Run(1.9f);
        Assert.Equal((1, 0), (Stock.CountItem(ItemOf("sword")), Stock.CountItem(ItemOf("bow"))));
        Game.Run(0.3f);
        Assert.Equal(1, Stock.CountItem(ItemOf("bow")));
    }

    /// <summary>
    /// The letter before the colon picks the kind of value, in either case. A missing int reads as
    /// 0, while a missing string or an unknown letter leaves nothing. Brackets without a colon, or
    /// with two letters before it, are kept as written.
    /// </summary>
    [Theory]
    [InlineData("[i:n] and [I:n] of [f:share]", "3 and 3 of 0.5")]
    [InlineData("[s:absent][i:absent][x:n]", "0")]
    [InlineData("[n] [ab:n]", "[n] [ab:n]")]
    public void CodesAreFilledAndOtherBracketsStay(string written, string shown)
    {
        SaveEventData.Get().SetCustomInt("n", 3);
        SaveEventData.Get().SetCustomFloat("share", 0.5f);
        Assert.Equal(shown, EventTool.ReplaceCodes(written));
    }

    /// <summary>
    /// AtStart runs once even though the limit would allow three, while AutoTrigger goes on until
    /// it reaches the limit.
    /// </summary>
    [Theory]
    [InlineData(EventType.AtStart, 1)]
    [InlineData(EventType.AutoTrigger, 3)]
    public void AnEventFiresByItselfOnceOrUpToItsLimit(EventType type, int runs)
    {
        var fired = Event(
            new()
            {
                id = "self",
                trigger_type = type,
                trigger_limit = 3,
            }
        );
        Game.Run(1);
        Assert.Equal(runs, fired.GetTriggerCount());

        EventTrigger.ResetAll();
        // With the counts cleared the event could fire again, so the pause is what has to hold it
        // back.
        TheGame.Get().Pause();
        Game.Run(1);
        Assert.Equal(0, SaveEventData.Get().GetTriggerCount("self"));
    }

    [Fact]
    public void LeavingARegionFiresAnEventWithWhoeverLeft()
    {
        StopScheduler();
        // The meeting would start when Guard enters, and would then show up in _started.
        EventTrigger.Get("meeting")!.Owner.SetActive(false);
        var camp = Region.Get("camp")!;
        var farewell = Event(
            new()
            {
                id = "farewell",
                trigger_type = EventType.LeaveRegion,
                trigger_target = camp.Owner,
            }
        );
        Guard.MoveTo(camp.Transform.Position);
        Game.RunUntil(Guard.IsIdle, within: 10);
        // Entering the region must not fire an event that waits for someone to leave it.
        Assert.Empty(_started);

        Guard.MoveTo(Vector3.Zero);
        Game.RunUntil(() => farewell.GetTriggerCount() == 1, within: 10);
        Assert.Same(Guard.Owner, farewell.GetTriggerer());
    }

    /// <summary>
    /// Four tosses must start each event at most once. The random draw has to skip an event that is
    /// used up: with plain coin flips, four in a row would show the same side in 1 of 8 runs.
    /// Starting heads directly must still obey the condition on its parent group.
    /// </summary>
    [Theory]
    [InlineData(Kind.StartRandomEvent, "heads tails")]
    [InlineData(Kind.StartEventIfMet, "heads")]
    public void AGroupsConditionBindsItsEventsAndEachKeepsItsLimit(Kind kind, string expected)
    {
        var gate = new EventCondition
        {
            type = NarrativeConditionType.CustomInt,
            target_id = "open",
            value_int = 1,
        };
        var heads = new SceneObject("Heads") { new EventTrigger { id = "heads" } };
        var group = _shelf.Add(
            new SceneObject("Group")
            {
                new EventGroup(),
                gate,
                heads,
                new SceneObject("Tails") { new EventTrigger { id = "tails" } },
            }
        );
        var start = new EventEffect
        {
            type = kind,
            value_object = kind == Kind.StartRandomEvent ? group : heads,
        };

        Toss();
        Assert.Empty(_started);
        SaveEventData.Get().SetCustomInt("open", 1);
        Toss();
        // The names are sorted because the random draw may start them in either order.
        Assert.Equal(expected.Split(' '), _started.Order());

        void Toss()
        {
            for (var i = 0; i < 4; i++)
            {
                start.Trigger();
                Game.Step(5);
            }
        }
    }

    /// <summary>
    /// Returns the trigger it was given, so a test can build it inline and still ask it for counts.
    /// Effects keep their array order, and the line becomes a child object.
    /// </summary>
    private EventTrigger Event(EventTrigger trigger, EventEffect[]? effects = null, SceneObject? line = null)
    {
        var holder = new SceneObject("Event") { trigger };
        foreach (var effect in effects ?? [])
            holder.Add(effect);
        if (line is not null)
            holder.Add(line);
        _shelf.Add(holder);
        return trigger;
    }
}
