/*
 * Turns the window's input into InputEvents on the engine's queue. Keys come from the window's own
 * events; mouse, touch and focus come through a watch that SDL calls, and OnEvent sorts those by
 * type. Press, Move and Release share _pointersDown, the last position of each pointer that is
 * down, so that losing the focus can end those presses.
 */
using Microsoft.Xna.Framework.Input;

namespace Brimholt.Desktop;

/// <summary>Queues the window's events for the engine as they arrive. Polling would lose quick clicks.</summary>
internal sealed class InputPump : IDisposable
{
    private const byte LeftButton = 1;
    private const byte RightButton = 3;
    private const byte Minimised = 7;
    private const byte FocusGained = 12;
    private const byte FocusLost = 13;

    /// <summary>The device of the mouse events that SDL makes up for touches.</summary>
    private const int SimulatedMouse = -1;

    /// <summary>
    /// Held in a field so that the garbage collector leaves the delegate alone while SDL keeps a
    /// pointer to it. Dispose needs the same one, as SDL finds a watch by its callback and user
    /// data.
    /// </summary>
    private readonly Sdl.EventWatch _watch;
    private readonly Dictionary<int, Vector2> _pointersDown = [];

    public InputPump(Xna.GameWindow window)
    {
        Sdl.SDL_AddEventWatch(_watch = OnEvent, 0);
        window.KeyDown += (_, pressed) => Input.Queue(new InputEvent.KeyDown(ToKey(pressed.Key)));
        window.KeyUp += (_, released) => Input.Queue(new InputEvent.KeyUp(ToKey(released.Key)));
    }

    public bool HasFocus { get; private set; } = true;

    public void Dispose() => Sdl.SDL_DelEventWatch(_watch, 0);

    /// <summary>
    /// Matches by name, not by number. A key that Key has no name for becomes Key.None, and is
    /// still queued.
    /// </summary>
    private static Key ToKey(Keys key) =>
        Enum.TryParse<Key>(Enum.GetName(key), out var known) ? known : Key.None;

    private int OnEvent(nint userData, in Sdl.Event e)
    {
        switch (e.Type)
        {
            case Sdl.EventType.Window when e.WindowChange is FocusGained:
                HasFocus = true;
                break;
            case Sdl.EventType.Window when e.WindowChange is FocusLost or Minimised:
                HasFocus = false;
                ReleaseAll();
                break;
            // The made-up mouse events are passed over because the same touch also arrives as
            // finger events and would count twice.
            case >= Sdl.EventType.MouseMotion
            and <= Sdl.EventType.MouseWheel when e.MouseDevice != SimulatedMouse:
                OnMouse(e);
                break;
            case >= Sdl.EventType.FingerDown and <= Sdl.EventType.FingerMotion:
                // The mask keeps the low 31 bits, so the id is never negative: 0x100000005 becomes
                // 5. SDL gives finger positions as fractions of the window, hence the scaling.
                OnFinger(e.Type, (int)(e.FingerId & int.MaxValue), e.FingerPosition * Screen.Size);
                break;
        }
        return 0;
    }

    private void OnMouse(in Sdl.Event e)
    {
        switch (e.Type, e.Button)
        {
            case (Sdl.EventType.MouseMotion, _):
                Move(InputEvent.Mouse, e.MousePosition);
                break;
            case (Sdl.EventType.MouseDown, LeftButton):
                Press(InputEvent.Mouse, e.MousePosition);
                break;
            case (Sdl.EventType.MouseUp, LeftButton):
                Release(InputEvent.Mouse, e.MousePosition);
                break;
            case (Sdl.EventType.MouseDown, RightButton):
                Input.Queue(new InputEvent.RightClick(e.MousePosition));
                break;
            case (Sdl.EventType.MouseWheel, _):
                Input.Queue(new InputEvent.Wheel(e.WheelNotches));
                break;
        }
    }

    private void OnFinger(Sdl.EventType type, int id, Vector2 position)
    {
        if (type == Sdl.EventType.FingerDown)
            Press(id, position);
        else if (type == Sdl.EventType.FingerUp)
            Release(id, position);
        else
            Move(id, position);
    }

    private void Press(int id, Vector2 position)
    {
        _pointersDown[id] = position;
        Input.Queue(new InputEvent.PointerDown(position, id));
    }

    private void Move(int id, Vector2 position)
    {
        // A mouse that only hovers is not recorded, or ReleaseAll would end a press that never
        // began.
        if (_pointersDown.ContainsKey(id))
            _pointersDown[id] = position;
        Input.Queue(new InputEvent.PointerMove(position, id));
    }

    private void Release(int id, Vector2 position)
    {
        // Queues nothing for a pointer that is not down, so a real release that comes after
        // ReleaseAll is not reported twice.
        if (_pointersDown.Remove(id))
            Input.Queue(new InputEvent.PointerUp(position, id));
    }

    /// <summary>Their real releases will go to another window.</summary>
    private void ReleaseAll()
    {
        foreach (var (id, position) in _pointersDown.ToArray())
            Release(id, position);
        // Held keys are not tracked, so each key is released whether it was down or not.
        foreach (var key in Enum.GetValues<Key>())
            Input.Queue(new InputEvent.KeyUp(key));
    }
}
