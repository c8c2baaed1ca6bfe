/*
 * Queues raw pointer and wheel events and steps frames to see what Touch makes of them. The
 * constructor records the position of each tap in a list, which the cases compare with what was
 * queued.
 */
using static Brimholt.Engine.InputEvent;

namespace Brimholt.Tests;

public sealed class InputTests : TestApp
{
    private readonly List<Vector2> _taps = [];

    public InputTests()
    {
        Start(() => [new SceneObject("camera") { new Camera() }]);
        Touch.FingerTap += finger => _taps.Add(finger.ScreenPosition);
    }

    [Fact]
    public void NoClickIsLostHoweverManyFallIntoOneFrame()
    {
        var points = Enumerable.Range(0, 20).Select(i => new Vector2(i * 30, 50)).ToList();
        foreach (var point in points)
            Queue(new PointerDown(point), new PointerUp(point));
        // Two frames for each of the twenty clicks.
        Step(40);

        Assert.Equal(points, _taps);
    }

    [Fact]
    public void AFlickWithinOneFrameIsSeenAsADragAndIsNoTap()
    {
        Queue(new PointerDown(new(100, 100)), new PointerUp(new(172, 172)));
        Step();
        var delta = Assert.Single(Touch.Fingers).GetWorldDelta(10);
        Step();

        // The finger moved 72 pixels right and down, which is one world unit each way here; y
        // changes sign because it grows downward on the screen.
        Assert.True(Vector3.Distance(delta, new(1, -1, 0)) < 1e-4f);
        Assert.Empty(Touch.Fingers);
        Assert.Empty(_taps);
    }

    [Fact]
    public void SpreadingTwoFingersAndRollingTheWheelBothPinch()
    {
        Queue(new PointerDown(new(100, 0), 0), new PointerDown(new(200, 0), 1));
        Step(2);
        Queue(new PointerMove(new(300, 0), 1));
        Step();
        // The fingers went from 100 to 200 pixels apart, and the ratio is old over new: 100 / 200.
        Assert.Equal(0.5f, Touch.PinchRatio);

        Queue(new PointerUp(new(100, 0), 0), new PointerUp(new(300, 0), 1), new Wheel(1));
        Step(2);
        Assert.True(Touch.PinchRatio < 1);
        Step();
        // The wheel's pinch lasts a single frame.
        Assert.Equal(1, Touch.PinchRatio);
        Assert.Empty(_taps);
    }

    private static void Queue(params InputEvent[] events) => Array.ForEach(events, Input.Queue);
}
