public sealed partial class TheControls
{
    /// <summary>
    /// Lies outside 1 to 9, so no digit matches it. IsPressNumber(-1) is therefore true in a frame
    /// without a digit press.
    /// </summary>
    private const int NoNumber = -1;

    private Vector2 move;

    /// <summary>The arrows, only in the frame that a press begins.</summary>
    private Vector2 ui_move;
    /// <summary>
    /// Whether the arrows gave a direction in the last frame read; this is what limits ui_move to
    /// the first frame of a press.
    /// </summary>
    private bool ui_moved;
    private float rotate_cam;
    private float rotate_build;
    private int press_number = NoNumber;
    private bool press_action;
    private bool press_space;
    private bool hold_shift;
    private bool press_accept;
    private bool press_cancel;
    private bool press_pause;

    public bool IsRotationEnabled = true;
    /// <summary>
    /// With this default, one press of Space sets both press_action and press_space.
    /// </summary>
    public Key action_key = Key.Space;
    public Key build_rotate_left_key = Key.Z;
    public Key build_rotate_right_key = Key.C;
    public Key cam_rotate_left = Key.Q;
    public Key cam_rotate_right = Key.E;
    public Key menu_accept = Key.Enter;
    public Key menu_cancel = Key.Back;
    public Key menu_pause = Key.Escape;

    // No key is bound to these three.
    public bool press_ui_select;
    public bool press_ui_use;
    public bool press_ui_cancel;

    public Action? onMenuAccept;
    public Action? onMenuCancel;

    public Vector2 GetMove() => move;

    /// <summary>
    /// ReadKeys leaves a length of either 0 or about 1, so the threshold only has to tell those two
    /// apart.
    /// </summary>
    public bool IsMoving() => move.Length() > 0.1f;

    /// <summary>
    /// The switch hides the value but does not stop it being read, and it has no effect on
    /// GetRotateBuild.
    /// </summary>
    public float GetRotateCam() => IsRotationEnabled ? rotate_cam : 0;

    public float GetRotateBuild() => rotate_build;

    public bool IsPressAction() => press_action;

    public bool IsPressSpace() => press_space;

    public bool IsPressNumber(int nb) => nb == press_number;

    public bool IsHoldShift() => hold_shift;

    /// <summary>Asks the keyboard now, where <see cref="IsHoldShift"/> may be a frame behind.</summary>
    public bool IsShiftHold() => Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift);

    public bool IsPressMenuAccept() => press_accept;

    public bool IsPressMenuCancel() => press_cancel;

    public bool IsPressPause() => press_pause;

    public bool IsPressUISelect() => press_ui_select;

    public bool IsPressUIUse() => press_ui_use;

    public bool IsPressUICancel() => press_ui_cancel;

    public Vector2 GetUIMove() => ui_move;

    public bool IsUIPressAny() => ui_move != Vector2.Zero;

    public bool IsUIPressLeft() => ui_move.X < 0;

    public bool IsUIPressRight() => ui_move.X > 0;

    public bool IsUIPressUp() => ui_move.Y > 0;

    public bool IsUIPressDown() => ui_move.Y < 0;

    /// <summary>
    /// Gives -1, 0 or 1; holding both keys cancels out to 0.
    /// </summary>
    private static float Axis(Key less, Key more) =>
        (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    private static int HighestNumberPressed()
    {
        // Counts down, so when 3 and 7 are pressed in the same frame the result is 7. The 0 key is
        // not looked at.
        for (var key = Key.D9; key >= Key.D1; key--)
        {
            if (Input.WasPressed(key))
                return key - Key.D0;
        }
        return NoNumber;
    }

    private void ReadKeys()
    {
        var arrows = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));
        // Arrows and letters add up: Right with D gives an X of 2, Left with D gives 0.
        move = arrows + new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        // Shortens the sum to length 1, so that diagonals are no faster: (1, 1) becomes about
        // (0.71, 0.71). The lower bound of 1 avoids dividing by zero when nothing is held.
        move /= Math.Max(move.Length(), 1);
        // Has to come before ui_moved is overwritten, because it needs the previous frame's value.
        // Pressing Up while Right is still held gives nothing; the arrows must first return to
        // zero.
        ui_move = ui_moved ? Vector2.Zero : arrows;
        ui_moved = arrows != Vector2.Zero;
        rotate_cam = Axis(cam_rotate_left, cam_rotate_right);
        rotate_build = Axis(build_rotate_left_key, build_rotate_right_key);

        press_action = Input.WasPressed(action_key);
        press_space = Input.WasPressed(Key.Space);
        press_accept = Input.WasPressed(menu_accept);
        press_cancel = Input.WasPressed(menu_cancel);
        press_pause = Input.WasPressed(menu_pause);
        press_number = HighestNumberPressed();
        hold_shift = IsShiftHold();

        // The callbacks run last, so a handler that queries the controls finds this frame's values
        // in all the fields.
        if (press_accept)
            onMenuAccept?.Invoke();
        if (press_cancel)
            onMenuCancel?.Invoke();
    }
}
