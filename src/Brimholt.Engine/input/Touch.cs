namespace Brimholt.Engine;

/// <summary>Fingers and their gestures. The mouse is a finger and its wheel is a pinch.</summary>
public static class Touch
{
    private const float PinchPerNotch = 1.25f;

    private static readonly List<Finger> Pool = [];
    private static readonly List<Finger> Touching = [];

    static Touch() =>
        ProcessState.OnReset(() =>
        {
            Pool.Clear();
            Touching.Clear();
            FingerDown = FingerUpdate = FingerTap = FingerUp = FingerExpired = null;
        });

    public static IReadOnlyList<Finger> Fingers => Touching;

    public static event Action<Finger>? FingerDown;

    /// <summary>Each frame, for each touching finger.</summary>
    public static event Action<Finger>? FingerUpdate;

    /// <summary>A finger has lifted where it came down.</summary>
    public static event Action<Finger>? FingerTap;

    public static event Action<Finger>? FingerUp;

    /// <summary>The last of a touch's events, once everything that a tap sets off in the world has run.</summary>
    public static event Action<Finger>? FingerExpired;

    /// <summary>The last frame's spread over this frame's: above 1 as two fingers close, and 1 at rest.</summary>
    public static float PinchRatio
    {
        get
        {
            if (Touching is not [var first, var second])
                return MathF.Pow(PinchPerNotch, -Input.Wheel);
            var spread = Vector2.Distance(first.ScreenPosition, second.ScreenPosition);
            return spread > 0
                ? Vector2.Distance(first.LastScreenPosition, second.LastScreenPosition) / spread
                : 1;
        }
    }

    internal static Finger? WithId(int id)
    {
        foreach (var finger in Touching)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }

    internal static void BeginFrame() =>
        Touching.ForEach(static finger => finger.LastScreenPosition = finger.ScreenPosition);

    internal static void Press(int id, Vector2 position)
    {
        if (Pool.Find(static finger => !finger.IsDown) is not { } pressed)
            Pool.Add(pressed = new Finger());
        pressed.Press(id, position);
        Touching.Add(pressed);
        // The fingers of a pinch are no taps, however little they move.
        if (Touching.Count > 1)
            Touching.ForEach(static finger => finger.HasDragged = true);
        App.Raise(FingerDown, pressed);
    }

    internal static void Lift(Finger finger)
    {
        finger.IsDown = false;
        Touching.Remove(finger);
        if (!finger.HasDragged)
            App.Raise(FingerTap, finger);
        App.Raise(FingerUp, finger);
        App.Raise(FingerExpired, finger);
    }

    internal static void UpdateFingers()
    {
        foreach (var finger in Touching)
            App.Raise(FingerUpdate, finger);
    }
}
