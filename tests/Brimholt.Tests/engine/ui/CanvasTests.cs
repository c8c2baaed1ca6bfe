/*
 * Drives a canvas with queued pointer events and checks layout, scrolling and which buttons are
 * clicked. Every test starts the app with one root object, adds elements to it and sends input
 * through Send or Click. Buttons made by Item add their number to _clicks, so the list shows both
 * which were pressed and in what order.
 */
using static Brimholt.Engine.InputEvent;
using static Parts;

namespace Brimholt.Tests;

public sealed class CanvasTests : TestApp
{
    private static readonly Vector2 Corner = new(20, 20);

    private readonly SceneObject _root = new("canvas") { new Canvas(), new PointerRouter() };
    private readonly List<int> _clicks = [];

    public CanvasTests() => Start(() => [_root]);

    /// <summary>
    /// The scale follows 1280 by 720; at 960 by 720 the narrower width decides, 960 / 1280 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1440, 2)]
    [InlineData(960, 720, 0.75f)]
    public void TextWrapsInTheRoomARowLeavesItAlikeAtEveryWindowSize(int width, int height, float scale)
    {
        Screen.Size = new(width, height);
        var label = new Label { Text = "one two three four five six", Size = 20 };
        _root.Add(
            Row(Layers().Width(92), Layers().With(label).Grow().Out(out Element box))
                .Width(200)
                .At(Align.Start, Align.Start)
        );

        _root.Require<Canvas>().RebuildLayout();

        // Of the row's 200 units, 92 go to the first box and 8 to the space between, which leaves
        // 100 for the label's box, starting at 100. At scale 2 that is 200 pixels from x = 200.
        Assert.Equal(new Rect(100 * scale, 0, 100 * scale, 78 * scale), box.ScreenRect);
        Assert.InRange(label.TextSize.X, 80, 100);
    }

    [Fact]
    public void APressCountsAlthoughItsListIsRefilledBeforeTheRelease()
    {
        var list = _root.Add(Column(Item(1)).At(Align.Start, Align.Start));
        Send(new PointerDown(Corner));
        list.Transform.DestroyChildren();
        list.Add(Item(2));
        Send(new PointerUp(Corner));

        // The press began on item 1, which is gone by the release; item 2 in its place takes the
        // click.
        Assert.Equal([2], _clicks);
    }

    [Fact]
    public void ALongListTakesTheWheelAndADragOnItPressesNothing()
    {
        _root.Add(
            Column(
                    Layers(Column([.. Enumerable.Range(0, 10).Select(Item)]).Gap(0))
                        .With(new ScrollView())
                        .Grow()
                )
                .Height(100)
                .At(Align.Start, Align.Start)
        );

        Send(new PointerMove(Corner), new Wheel(-1));
        // The list used the wheel, so it must not also count as a pinch.
        Assert.Equal(1, Touch.PinchRatio);
        Send(new PointerDown(new(20, 90)), new PointerMove(Corner), new PointerUp(Corner));
        Click(Corner);
        Click(new(20, 150));

        // Item 3 spans 150 to 200 in the list, so a click at y = 20 reaches it only once the list
        // has scrolled by 130 to 180. The drag ends on an item without pressing it, and the click
        // at y = 150 falls below the 100-high view, where hidden items must not react.
        Assert.Equal([3], _clicks);
    }

    [Fact]
    public void TheWorldStillFindsAButtonInTheWayWhenTheClickRemovesIt()
    {
        var button = _root.Add(Item(0).At(Align.Start, Align.Start));
        button.Require<Button>().Clicked += () => button.SetActive(false);
        var covered = false;
        // The tap handler asks what lies under the finger, and must still be told of the button
        // although the same click deactivates it.
        Touch.FingerTap += finger => covered = Canvas.Raycast(finger.ScreenPosition).Count > 0;

        Click(Corner);

        Assert.True(covered);
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void AHiddenPanelLetsPressesThroughAndItsFirstShowIsNotUndone()
    {
        var panel = new UIPanel { InitialVisibily = false, ToggleActiation = true };
        var cover = Item(2).At(Align.Start, Align.Start).With(panel);
        // Inactive from the outset, so Show is what first activates the panel; its hidden initial
        // state must not then undo that.
        cover.SetActive(false);
        _root.Add(Layers(Item(1).At(Align.Start, Align.Start), cover));

        panel.Show();
        Click(Corner);
        panel.Hide();
        // Gives the hiding time to finish before the second click, which must reach item 1
        // beneath.
        Run(0.3f);
        Click(Corner);

        Assert.Equal([2, 1], _clicks);
    }

    private static void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Queue);
        App.Step(Frame);
        // A release gets one more step, so that its effects are in place before the caller checks
        // them.
        if (events is [.., PointerUp])
            Step();
    }

    private static void Click(Vector2 point) => Send(new PointerDown(point), new PointerUp(point));

    private SceneObject Item(int number) =>
        Layers().Size(100, 50).With(new Button { Clicked = () => _clicks.Add(number) });
}
