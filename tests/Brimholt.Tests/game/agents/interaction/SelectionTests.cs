/*
 * Checks selection by box and by nearest object, orders given by right click, and the enter and
 * exit events of a region. Clicks are raised directly on the controls' events, while the Shift key
 * goes through the input queue and needs a frame to register.
 */
namespace Brimholt.Tests;

public sealed class SelectionTests : ShowcaseTest
{
    [Fact]
    public void ABoxSelectsOnlyTheHighestPriorityInsideIt()
    {
        // The box spans X from 1 to 6, so the crate at 9 is outside despite its priority of 7. Of
        // those inside, the two with priority 2 push out the one with 0. The box is also dragged
        // from its higher corner to its lower one.
        SelectableDeprecated[] crates =
        [
            Crate(2, priority: 0),
            Crate(3, priority: 2),
            Crate(5, priority: 2),
            Crate(9, priority: 7),
        ];
        var controls = TheControls.Get()!;
        (controls.selection_start, controls.selection_end) = (new(6, 0, 2), new(1, 0, -2));
        controls.SelectObjects();
        Assert.Equal(crates[1..3], SelectableDeprecated.GetAllSelected());
    }

    [Fact]
    public void OnlyTheNearestActiveObjectsOwnSizeDecidesAPick()
    {
        // From 11 the small crate is 1 away and the large one 2. The small one is nearer but not
        // big enough to be hit, and it still blocks the large one until it is made inactive.
        var (small, large) = (Crate(10), Crate(13));
        large.selection_size = 5;
        Assert.Null(SelectableDeprecated.GetNearestBySize(new(11, 0, 0), 99));
        small.selection_active = false;
        Assert.Same(large, SelectableDeprecated.GetNearestBySize(new(11, 0, 0), 99));
    }

    [Fact]
    public void ARightClickSendsTheSelectedColonistAndShiftQueuesTheWalk()
    {
        StopScheduler();
        Guard.Selectable.Select();
        TheControls.Get()!.onRClickFloor!(new(4, 0, 0));
        // Shift is pressed only after the first click and held from this frame on, so the second
        // walk is queued behind the first.
        Input.Queue(new InputEvent.KeyDown(Key.LeftShift));
        Game.Step();
        TheControls.Get()!.onRClickFloor!(new(4, -3, 0));

        // The waits run in this order on purpose: a second click that replaced the first walk
        // would never bring the Guard to (4, 0).
        Game.RunUntil(() => IsAt(4, 0), within: 5);
        Game.RunUntil(() => IsAt(4, -3), within: 5);

        static bool IsAt(float x, float y) =>
            Vector2.Distance(Guard.Transform.Position.XY(), new(x, y)) < 0.1f;
    }

    [Fact]
    public void ARegionAnnouncesEachWhoEntersAndTheLastToLeave()
    {
        StopScheduler();
        var region = Scene
            .Spawn(
                new SceneObject("Gate")
                {
                    new BoxCollider { IsTrigger = true, Size = new(3) },
                    new Region(),
                }
            )
            .Require<Region>();
        var (entered, left) = (new List<Character>(), new List<Character>());
        region.onEnterRegion += entered.Add;
        region.onExitRegion += left.Add;
        var second = Showcase.Spawn<Character>("guard", 1, 0);
        Game.Step();
        Assert.Equal([Guard.Character, second], entered);

        Guard.MoveTo(new(-5, 0, 0));
        Game.Run(2);
        // The Guard has left, but with the second still inside no exit is announced.
        Assert.Empty(left);

        // Dying counts as leaving, and as the last one out the second guard is the only one
        // announced.
        second.Kill();
        Game.Step(2);
        Assert.Equal([second], left);
        Assert.False(region.IsActivated());
    }

    private static SelectableDeprecated Crate(float x, int priority = 0)
    {
        var crate = Showcase.Spawn<SelectableDeprecated>("crate", x, 0);
        crate.select_priority = priority;
        return crate;
    }
}
