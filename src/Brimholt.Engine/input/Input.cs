namespace Brimholt.Engine;

/// <summary>Turns the host's events into the state of one frame. Fingers are in <see cref="Touch"/>.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    static Input() =>
        ProcessState.OnReset(() =>
        {
            Pending.Clear();
            Held.Clear();
            Pressed.Clear();
            (PointerPosition, Wheel, RightClicked, Dispatched) = (new(-1, -1), 0, null, null);
        });

    /// <summary>Where the mouse, or the finger that moved last, is on the screen.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Notches turned in this frame. A list that scrolls by them clears this, so the map does not zoom.</summary>
    public static float Wheel { get; set; }

    public static event Action<Vector2>? RightClicked;

    /// <summary>This frame's input is known, and no frame hook has run yet.</summary>
    public static event Action? Dispatched;

    public static void Queue(InputEvent input) => Pending.Enqueue(input);

    /// <summary>Also true for a key that went down and up again within this frame.</summary>
    public static bool IsHeld(Key key) => Held.Contains(key) || Pressed.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void Dispatch()
    {
        Wheel = 0;
        Pressed.Clear();
        Touch.BeginFrame();

        // However quick a click or flick, its press and its release each get a frame, and so are seen by
        // components that poll. What does not fit waits for the next frame.
        var touchChanged = false;
        while (Pending.TryPeek(out var next))
        {
            if (next is InputEvent.PointerUp up)
                touchChanged |= Move(up.Id, up.Position);
            if (touchChanged && next is InputEvent.PointerDown or InputEvent.PointerUp)
                break;
            touchChanged |= Apply(Pending.Dequeue());
        }

        Touch.UpdateFingers();
        App.Raise(Dispatched);
    }

    /// <returns>Whether a finger came down, moved or lifted.</returns>
    private static bool Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down when Touch.WithId(down.Id) is null:
                PointerPosition = down.Position;
                Touch.Press(down.Id, down.Position);
                return true;
            case InputEvent.PointerMove move:
                return Move(move.Id, move.Position);
            case InputEvent.PointerUp up when Touch.WithId(up.Id) is { } finger:
                Touch.Lift(finger);
                return true;
            case InputEvent.RightClick click:
                PointerPosition = click.Position;
                App.Raise(RightClicked, click.Position);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.KeyDown key when Held.Add(key.Key):
                Pressed.Add(key.Key);
                break;
            case InputEvent.KeyUp key:
                Held.Remove(key.Key);
                break;
        }
        return false;
    }

    private static bool Move(int id, Vector2 position)
    {
        PointerPosition = position;
        if (Touch.WithId(id) is not { } finger || finger.ScreenPosition == position)
            return false;
        finger.MoveTo(position);
        return true;
    }
}
