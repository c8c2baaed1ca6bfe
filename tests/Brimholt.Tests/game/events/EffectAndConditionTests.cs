/*
 * Checks story effects against the conditions that read the same state. An effect changes stock,
 * quests, attributes, visibility or custom values through Trigger, and a condition reports on them
 * through IsMet. The showcase scene supplies Guard, the colonist that many of the effects work on.
 * Further tests cover targets that are looked up when an effect runs, kinds left without data,
 * limits on colony values, and effects written in code.
 */
using Tamberlyn.Events;
using Ask = Tamberlyn.Events.NarrativeConditionType;
using Do = Tamberlyn.Events.NarrativeEffectType;
using Is = Tamberlyn.Events.NarrativeConditionOperator;

namespace Brimholt.Tests;

public sealed class EffectAndConditionTests : ShowcaseTest
{
    /// <summary>
    /// The steps share one running state, so their order matters. Five arrows satisfy "greater than
    /// 4", and paying three leaves the two that the group condition asks for. Energy is set to 30
    /// and raised to 35, which is also the average because Guard is the only colonist. The quest
    /// has to be started before it can progress, and is started again after the cancellation so
    /// that it can fail.
    /// </summary>
    [Fact]
    public void EachEffectMakesItsConditionComeTrue()
    {
        // Where a step gives no oper, the numbers must be equal: the arrow group asks for 2 and
        // must not be met while there are still five.
        var (quest, boots, guard) = (
            Content.Get<QuestData>("firewood"),
            Content.Get<TechData>("boots"),
            Guard.data
        );
        var (arrows, crate) = (Content.Get<GroupData>("arrows"), Showcase.Spawn("crate", 5, 0));
        // This lantern is both the object to copy and one of those counted by tag, so the count
        // goes from 1 to 2 when the effect spawns another.
        var lantern = Scene.Spawn(new SceneObject("lantern") { Tag = "Lantern" });
        // Hide, Show and both Spawn steps share this target, so Show has to follow Hide. Further
        // down, the custom int is compared with another stored value: "unset" reads as 0 and 2 is
        // greater, while the 9 in value_int must be ignored or the step would fail. The random
        // roll is compared with the default 0, so it is met once a roll above zero is stored.
        EventTarget atCrate = new() { type = TargetType.SceneObject, target_object = crate };
        (EventEffect Effect, EventCondition Condition)[] steps =
        [
            (
                new()
                {
                    type = Do.GainItem,
                    value_data = ItemOf("arrow"),
                    value_int = 5,
                },
                new()
                {
                    type = Ask.HasItem,
                    value_data = ItemOf("arrow"),
                    oper = Is.Greater,
                    value_int = 4,
                }
            ),
            (
                new()
                {
                    type = Do.PayItemGroup,
                    value_group = arrows,
                    value_int = 3,
                },
                new()
                {
                    type = Ask.HasItemGroup,
                    value_group = arrows,
                    value_int = 2,
                }
            ),
            (
                new() { type = Do.GainTech, value_data = boots },
                new() { type = Ask.HasTech, value_data = boots }
            ),
            (
                new()
                {
                    type = Do.SetColonistAttribute,
                    value_data = guard,
                    value_attr = AttributeType.Energy,
                    value_float = 30,
                },
                new()
                {
                    type = Ask.ColonistAttribute,
                    value_data = guard,
                    value_attr = AttributeType.Energy,
                    value_float = 30,
                }
            ),
            (
                new()
                {
                    type = Do.AddColonistAttribute,
                    value_data = guard,
                    value_attr = AttributeType.Energy,
                    value_float = 5,
                },
                new()
                {
                    type = Ask.AverageAttribute,
                    value_attr = AttributeType.Energy,
                    value_float = 35,
                }
            ),
            (
                new() { type = Do.StartQuest, value_data = quest },
                new() { type = Ask.QuestActive, value_data = quest }
            ),
            (
                new()
                {
                    type = Do.QuestProgress,
                    value_data = quest,
                    target_id = "logs",
                    value_int = 2,
                },
                new()
                {
                    type = Ask.QuestProgress,
                    value_data = quest,
                    target_id = "logs",
                    value_int = 2,
                }
            ),
            (
                new() { type = Do.CancelQuest, value_data = quest },
                new()
                {
                    type = Ask.QuestStarted,
                    value_data = quest,
                    oper2 = NarrativeConditionOperator2.IsFalse,
                }
            ),
            (
                new() { type = Do.StartQuest, value_data = quest },
                new() { type = Ask.QuestStarted, value_data = quest }
            ),
            (
                new() { type = Do.FailQuest, value_data = quest },
                new() { type = Ask.QuestFailed, value_data = quest }
            ),
            (
                new() { type = Do.Hide, value_target = atCrate },
                new()
                {
                    type = Ask.IsVisible,
                    value_object = crate,
                    oper2 = NarrativeConditionOperator2.IsFalse,
                }
            ),
            (
                new() { type = Do.Show, value_target = atCrate },
                new() { type = Ask.IsVisible, value_object = crate }
            ),
            (
                new()
                {
                    type = Do.Spawn,
                    value_target = atCrate,
                    value_template = Content.Get<Template>("tree"),
                },
                new()
                {
                    type = Ask.CountSceneObjects,
                    target_id = "Tree",
                    value_int = 1,
                }
            ),
            (
                new()
                {
                    type = Do.Spawn,
                    value_target = atCrate,
                    value_object = lantern,
                },
                new()
                {
                    type = Ask.CountSceneObjects,
                    target_id = "Lantern",
                    value_int = 2,
                }
            ),
            (
                new()
                {
                    type = Do.SetCustomInt,
                    target_id = "a",
                    value_int = 2,
                },
                new()
                {
                    type = Ask.CustomInt,
                    target_id = "a",
                    oper = Is.Greater,
                    target_type = NarrativeConditionTargetType.Target,
                    other_target_id = "unset",
                    value_int = 9,
                }
            ),
            (
                new()
                {
                    type = Do.SetCustomString,
                    target_id = "name",
                    value_string = "Ada",
                },
                new()
                {
                    type = Ask.CustomString,
                    target_id = "name",
                    oper = Is.LessEqual,
                    value_string = "Ada",
                }
            ),
            (
                new()
                {
                    type = Do.SelectRandomValue,
                    target_id = "roll",
                    value_float = 6,
                },
                new()
                {
                    type = Ask.RandomValue,
                    target_id = "roll",
                    oper = Is.Greater,
                }
            ),
        ];

        foreach (var (effect, condition) in steps)
        {
            // Each condition must first be unmet; without this check, one that is met regardless
            // of its effect would pass. The message names the pair, since all steps share one
            // loop.
            Assert.False(condition.IsMet(), $"{condition.type} before {effect.type}");
            effect.Trigger();
            Assert.True(condition.IsMet(), $"{condition.type} after {effect.type}");
        }
    }

    [Fact]
    public void EffectsSendACharacterToARegionAndAgainstWhatWasLastCreated()
    {
        StopScheduler();
        // Walking into the camp would otherwise start the meeting, whose dialogue pauses the game.
        EventTrigger.Get("meeting")!.Owner.SetActive(false);
        EventTarget guard = new() { type = TargetType.SceneObject, target_object = Guard.Owner };
        EventTarget camp = new() { type = TargetType.Region, target_id = "camp" };
        new EventEffect
        {
            type = Do.CharacterMoveTo,
            value_target = guard,
            value_target2 = camp,
        }.Trigger();
        // The condition's own IsMet is polled, so the wait ends as soon as Guard is inside the
        // region, and the test fails if that takes longer than 10.
        Game.RunUntil(
            new EventCondition
            {
                type = Ask.InsideRegion,
                target_id = "camp",
                value_object = Guard.Owner,
            }.IsMet,
            within: 10
        );

        // The crate has to be spawned before the order is given, because LastCreated is what leads
        // the attack to it.
        new EventEffect
        {
            type = Do.Spawn,
            value_target = guard,
            value_template = Content.Get<Template>("crate"),
        }.Trigger();
        new EventEffect
        {
            type = Do.CharacterOrder,
            value_target = guard,
            value_target2 = new() { type = TargetType.LastCreated },
            value_data = ActionBasic.Get("attack"),
        }.Trigger();
        // Nothing here looks at the crate itself: the one item lying in the scene is the sign that
        // the attack broke it open.
        Game.RunUntil(() => Item.GetAll().Count == 1, within: 10);
    }

    /// <summary>
    /// Weekdays run from 1 to 7, not from 0 to 6. Day 7 is still weekday 7, day 8 begins again at
    /// 1, and day 0 counts back to 7, where a bare remainder would give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(7, 7)]
    [InlineData(8, 1)]
    public void TheWeekBeginsOnTheFirstDay(int day, int weekday)
    {
        SaveData.Get().day = day;
        Assert.True(new EventCondition { type = Ask.WeekDay, value_int = weekday }.IsMet());
    }

    [Fact]
    public void NoKindMindsHavingNothingToWorkOn()
    {
        // Each kind runs with no target, data or id, so an exception from any of them fails the
        // test.
        foreach (var kind in Enum.GetValues<Do>())
            new EventEffect { type = kind }.Trigger();
        // Asking for less than -1 keeps a missing count of 0 from being met by accident, which
        // leaves None as the one kind that holds. Where is lazy, so the conditions are evaluated
        // only inside the assertion, after all the effects have run.
        var met = Enum.GetValues<Ask>()
            .Where(kind =>
                new EventCondition
                {
                    type = kind,
                    oper = Is.Less,
                    value_int = -1,
                    value_float = -1,
                }.IsMet()
            );
        Assert.Equal([Ask.None], met);
    }

    /// <summary>
    /// The ids stand for different sorts of object, so hiding and destroying must work for each
    /// sort and also clean up what belongs to it, such as its tile or its place among the
    /// colonists.
    /// </summary>
    [Theory]
    [InlineData("carcass")]
    [InlineData("stone_boulder")]
    [InlineData("hut")]
    [InlineData("wolf")]
    [InlineData("guard")]
    public void ATargetDrawnFromAGroupIsHiddenShownAndDestroyed(string id)
    {
        var (victim, marked) = (Showcase.Spawn(id, 4, 0), Content.Get<GroupData>("homes"));
        // The group list is replaced, so the object carries just the mark that the random draw
        // looks for.
        victim.Require<SelectableDeprecated>().groups = [marked];
        // The target holds only an id. SelectRandomTarget stores its pick under the same id, and
        // the later effects find the object through it, so the draw must come first.
        EventTarget drawn = new() { type = TargetType.CustomTarget, target_id = "drawn" };
        new EventEffect
        {
            type = Do.SelectRandomTarget,
            target_id = "drawn",
            value_group = marked,
            value_int = 3,
        }.Trigger();

        // Elements are evaluated from left to right, so the object is hidden before it is shown.
        Assert.Equal([false, true], [IsShownAfter(Do.Hide), IsShownAfter(Do.Show)]);
        // The returned value is of no use here, since destruction may take longer than the second
        // that is run; the next line waits for it.
        IsShownAfter(Do.Destroy);
        Game.RunUntil(() => !victim.IsAlive(), within: 5);
        // The cell the object was spawned on must be free again, or nothing else could be built
        // there.
        Assert.Null(World.Instance.Structures.GetTile(new(4, 0)));
        // This matters for the "guard" case: the second colonist has to leave the list while the
        // first one stays.
        Assert.Equal([Guard], Stage.Colonists);

        bool IsShownAfter(Do kind)
        {
            new EventEffect { type = kind, value_target = drawn }.Trigger();
            // A second passes before the look, so a change that an update would undo is caught as
            // well.
            Game.Run(1);
            return victim.ActiveSelf;
        }
    }

    [Fact]
    public void ColonyValuesStayWithinTheirRangeAndDecimalsAddUp()
    {
        // Each call starts from the value the last one left: 20, then 20 + 30 = 50, then 1049 cut
        // to 100, and finally -5 raised to 0.
        Assert.Equal(
            [20, 50, 100, 0],
            [
                Warmth(Do.SetGlobalAttribute, 20),
                Warmth(Do.AddGlobalAttribute, 30),
                Warmth(Do.AddGlobalAttribute, 999),
                Warmth(Do.SetGlobalAttribute, -5),
            ]
        );

        // Triggering SetCustomFloat twice adds to the stored value instead of replacing it. Both
        // 0.25 and 0.5 are exact as floats, so the condition can compare them for equality.
        var add = new EventEffect
        {
            type = Do.SetCustomFloat,
            target_id = "debt",
            value_float = 0.25f,
        };
        add.Trigger();
        add.Trigger();
        Assert.True(
            new EventCondition
            {
                type = Ask.CustomFloat,
                target_id = "debt",
                value_float = 0.5f,
            }.IsMet()
        );

        // Returns the stored attribute after the effect, so the assertion sees the value already
        // held within its range.
        static float Warmth(Do kind, float value)
        {
            new EventEffect
            {
                type = kind,
                value_attr = AttributeType.Heat,
                value_float = value,
            }.Trigger();
            return SaveData.Get().GetAttributeValue(AttributeType.Heat);
        }
    }

    [Fact]
    public void EffectsWrittenInCodeRunAndASharedOneStartsOnce()
    {
        // One instance sits in two effects. Start must run once, ahead of the first DoEffect,
        // while DoEffect runs once for each effect that holds it.
        var shared = new NotedEffect();
        Scene.Spawn(
            new SceneObject("Event")
            {
                new EventTrigger { trigger_type = EventType.AtStart },
                new EventEffect { type = Do.CustomEffect, value_custom = shared },
                new EventEffect { type = Do.CallFunction, callfunc_evt = () => shared.Calls.Add("call") },
                new EventEffect { type = Do.CustomEffect, value_custom = shared },
            }
        );
        Game.Step(5);
        // The effects run in the order in which they were added, with the function call between
        // the two custom ones.
        Assert.Equal(["start", "do", "call", "do"], shared.Calls);
    }

    /// <summary>
    /// Start, DoEffect and the function above write into the same list, which is what makes their
    /// relative order testable.
    /// </summary>
    private sealed class NotedEffect : CustomEffect
    {
        public List<string> Calls { get; } = [];

        public override void Start() => Calls.Add("start");

        public override void DoEffect() => Calls.Add("do");
    }
}
