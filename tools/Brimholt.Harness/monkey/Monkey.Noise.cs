/*
 * Supplies Monkey's rougher moves: taps, drags, pinches, keys, resizes and odd frame lengths,
 * mostly at random places. Monkey's weighted table picks among them, and pointer and key input
 * goes through Send, which queues events and steps the game. Any step can end a move halfway,
 * because Monkey's frame watcher throws on a fault or on the last frame. All rolls come from the
 * shared dice, so adding or reordering one changes every later move of a seed.
 */
namespace Brimholt.Harness;

// The moves that have no aim.
public sealed partial class Monkey
{
    private static readonly Vector2Int[] WindowSizes =
    [
        Screen.DefaultSize,
        new(960, 540),
        new(1024, 768),
        new(1920, 1080),
        new(2560, 1080),
        new(900, 1200),
    ];

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.None])];

    private void TapAnywhere() => Tap(Anywhere());

    private void RightClick() => Send(new InputEvent.RightClick(Anywhere()));

    /// <summary>
    /// The upper bound is exclusive, so the wheel turns by -6 to 3, zero included.
    /// </summary>
    private void TurnTheWheel() =>
        Send(new InputEvent.PointerMove(Anywhere()), new InputEvent.Wheel(_dice.Next(-6, 4)));

    private void Resize()
    {
        Screen.Size = Pick(WindowSizes);
        _game.Step();
    }

    private void Stall() => _game.Step(1, Pick([0, 0.0001f, 0.5f, 3600]));

    private void LookAway()
    {
        App.SetPaused(true);
        _game.Step();
        App.SetPaused(false);
    }

    private void UseAKey()
    {
        var key = Chance(0.25f) ? Key.LeftShift : Pick(Keys);
        Send(new InputEvent.KeyDown(key));
        // The order is given while the key is still down; its release comes only after the extra
        // frames below.
        if (key == Key.LeftShift)
            GiveAnOrder();
        _game.Step(_dice.Next(8));
        Send(new InputEvent.KeyUp(key));
    }

    /// <summary>It may leave the window, as a held mouse can.</summary>
    private void Drag()
    {
        var at = Chance(0.3f) ? SomethingInSight() : Anywhere();
        // Mostly towards home, so that the colony is not left behind for good.
        var home =
            Construction.BuildingList is [var first, ..] && Chance(0.6f)
                ? Camera.Main!.WorldToScreen(first.Transform.Position)
                : Anywhere();
        var steps = _dice.Next(1, 8);
        // The strides add up to the way from home to the screen's centre, wherever the drag
        // starts. With home at (1000, 400), the centre at (640, 360) and 4 steps, each is (-90,
        // -10). Steps run from 1 to 7, so the division never meets zero.
        var stride = (Screen.Area.Center - home) / steps;
        Send(new InputEvent.PointerDown(at));
        for (var step = 0; step < steps; step++)
            Send(new InputEvent.PointerMove(at += stride));
        Send(new InputEvent.PointerUp(at));
    }

    /// <summary>A pinch, or two controls pressed at once.</summary>
    private void UseTwoFingers()
    {
        var controls = Sight.Reachables();
        var pinches = controls.Count == 0 || Chance(0.5f);
        var (first, second) = pinches
            ? (Anywhere(), Anywhere())
            : (Pick(controls).ScreenRect.Center, Pick(controls).ScreenRect.Center);
        Send(new InputEvent.PointerDown(first, 0));
        Send(new InputEvent.PointerDown(second, 1));
        // Reassigning second makes the finger lift where it moved to. One pinch in five brings
        // both fingers to the same point.
        if (pinches)
            Send(new InputEvent.PointerMove(second = Chance(0.2f) ? first : Anywhere(), 1));
        Send(new InputEvent.PointerUp(first, 0));
        Send(new InputEvent.PointerUp(second, 1));
    }

    /// <summary>Now and then the next move follows before anything has had time to fade.</summary>
    private void Tap(Vector2 point)
    {
        Send(new InputEvent.PointerDown(point));
        Send(new InputEvent.PointerUp(point));
        _game.Step(Chance(0.25f) ? _dice.Next(2) : 5);
    }

    /// <summary>
    /// All events of one call arrive in the same frame; separate calls put at least one frame
    /// between them.
    /// </summary>
    private void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Queue(input);
        _game.Step();
    }

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;
}
