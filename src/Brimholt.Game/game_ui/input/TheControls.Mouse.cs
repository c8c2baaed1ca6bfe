// The game's pointer is a finger, so this state changes only in a scene that drives it for itself.
public sealed partial class TheControls
{
    private const float RayLength = 1000;
    private const float PickRange = 999;

    public bool IsEdgeMoveEndabled;
    public float edge_dist = 10;

    /// <summary>The mask of the layers that count as floor.</summary>
    public int floor_layer = 1 << 9;

    public Vector2 edge_move;
    public Vector2 drag_move;
    public Vector2 scroll_start;
    public float mouse_scroll;
    public bool mouse_hold_left;
    public bool mouse_hold_right;
    public bool selecting;
    public Vector3 selection_start;
    public Vector3 selection_end;

    public Action<Vector3>? onClick;
    public Action<Vector3>? onRClick;
    public Action<Vector3>? onClickFloor;
    public Action<Vector3>? onRClickFloor;
    public Action<SelectableDeprecated, Vector3>? onClickSelect;
    public Action<SelectableDeprecated, Vector3>? onRClickSelect;
    public Action<Vector3>? onSelect;
    public Action<Vector3>? onRelease;

    public Vector2 GetMousePosition() => Input.PointerPosition;

    /// <summary>
    /// The switch only masks the result; edge_move itself keeps its value.
    /// </summary>
    public Vector2 GetEdgeMove() => IsEdgeMoveEndabled ? edge_move : Vector2.Zero;

    public Vector2 GetMouseDrag() => drag_move;

    public float GetMouseScroll() => mouse_scroll;

    public bool IsMouseHold() => mouse_hold_left;

    public bool IsMouseHoldRight() => mouse_hold_right;

    /// <summary>
    /// Any element under the pointer counts here, whereas PointerManager hands its hits to
    /// UIManager to judge.
    /// </summary>
    public bool IsMouseOverUI() => Canvas.Raycast(GetMousePosition()).Count > 0;

    public bool IsMouseInsideCamera() => TheCamera.Get()?.IsInside(GetMousePosition()) ?? false;

    /// <summary>
    /// Without a main camera this is the default ray, and the floor queries below still run with
    /// it.
    /// </summary>
    public Ray GetMouseRay() => Camera.Main?.RayThrough(GetMousePosition()) ?? default;

    public Vector3 GetMouseWorldPos()
    {
        // The reach of the cast is carried by the length of the direction vector, hence the
        // multiplication.
        var ray = GetMouseRay();
        return PhysicsTool.RaycastFloorPos(ray.Origin, ray.Direction * RayLength, floor_layer);
    }

    public bool IsMouseHitFloor()
    {
        var ray = GetMouseRay();
        return PhysicsTool.RaycastFloorPos(ray.Origin, ray.Direction * RayLength, floor_layer, out _);
    }

    /// <summary>
    /// The search around the floor point comes first; the ray is tried only when that search
    /// returns null.
    /// </summary>
    public SelectableDeprecated? GetClickedSelect() =>
        SelectableDeprecated.GetNearestBySize(GetMouseWorldPos(), PickRange)
        ?? SelectableDeprecated.GetRaycast(GetMouseRay());

    public bool IsSelecting() => selecting;

    public Vector3 GetSelectionStart() => selection_start;

    public Vector3 GetSelectionEnd() => selection_end;

    /// <summary>
    /// Both X and Z must span more than 1 unit, so a drag of 5 by 0.5 still counts as a click.
    /// Taking absolute values lets the player drag towards any corner; height is ignored.
    /// </summary>
    public bool IsSelectionBox() => Vector3.Abs(selection_end - selection_start) is { X: > 1, Z: > 1 };

    /// <summary>Ends a selection: takes what is in its box or, when that is too small to be one, what was clicked.</summary>
    public void SelectObjects()
    {
        selecting = false;
        // With Shift held, the earlier selection is not cleared before the new one is made.
        if (!IsShiftHold())
            SelectableDeprecated.UnselectAll();
        // The box is laid out along the camera's facing, so without a camera even a large drag is
        // handled as a click.
        if (IsSelectionBox() && TheCamera.Get() is { } camera)
            SelectableDeprecated.SelectAll(
                selection_start,
                BoxEdge(camera.GetFacingFront()),
                BoxEdge(camera.GetFacingRight())
            );
        else
            GetClickedSelect()?.Select();
        // Raised after the selection has changed, even if nothing was hit, and with the pointer's
        // present floor position rather than selection_end.
        onSelect?.Invoke(GetMouseWorldPos());
    }

    /// <summary>
    /// Projects the box's diagonal onto a direction, which must have length 1 for the result to be
    /// true to size. A diagonal of (3, 0, 4) along (1, 0, 0) gives (3, 0, 0), and (-1, 0, 0) gives
    /// the same, so the edge points from start towards end whichever way the camera faces.
    /// </summary>
    private Vector3 BoxEdge(Vector3 direction) =>
        direction * Vector3.Dot(selection_end - selection_start, direction);
}
