/// <summary>
/// Lets the player mark a rectangle of cells and hands it to a callback. RunPickStart stores the
/// callbacks and waits for a tap; the first tap inside the building bounds sets the anchor and
/// moves on to PICK_END, where further taps or a drag move the opposite corner. Complete passes the
/// mark on and returns to PICK_START with the same callbacks, while Clear goes to NONE and forgets
/// them. Each change of state or corner repaints the tilemap. Taps count only while UIManager is in
/// MARK_AREA, so the two state machines have to be moved together.
/// </summary>
public enum HighlightState
{
    /// <summary>
    /// The default value, in which a newly created state machine starts.
    /// </summary>
    NONE = 0,
    PICK_START = 1,
    PICK_END = 2,
}

/// <summary>The area picker: the first tap anchors a mark, and later taps and drags move its far corner.</summary>
public sealed class HighlightManager : SceneSingleton<HighlightManager>
{
    /// <summary>Seconds after a change of state in which taps are ignored.</summary>
    public const float DEBOUNCE_TIME = 0.1f;
    public const int GRID_SIZE = 15;

    public Tilemap HighlightTilemap = null!;
    public TileBase? SelectedHighlightTile;
    public TileBase? SelectedHighlightAnchorTile;
    public TileBase? SelectedHighlightEndTile;
    public TileBase? HighlightTile;
    public TileBase? HighlightBrightTile;

    private readonly StateMachine<HighlightState> _stateMachine = new();
    /// <summary>
    /// The anchor. There is a mark exactly when this has a value, since GetMarkBounds tests nothing
    /// else.
    /// </summary>
    private Vector2Int? _startPickPosition;
    /// <summary>
    /// The far corner, null until a tap or drag after the anchor sets it. Until then the mark is
    /// the anchor's cell alone.
    /// </summary>
    private Vector2Int? _endPickPosition;
    private Action<RectInt>? _onHighlightComplete;
    private Func<Vector2Int, bool>? _shouldHighlight;
    private Func<RectInt, bool>? _canComplete;
    /// <summary>
    /// When present, it replaces RenderMark and also turns off the bright cells, so the caller
    /// draws the whole preview. What it draws is removed through _clearTiles.
    /// </summary>
    private Action<RectInt>? _renderTiles;
    private Action? _clearTiles;
    private bool? _canShowDialogs;
    private double TIME_ENTERED_STATE;

    public HighlightState State => _stateMachine.CurrentState;

    public static List<Vector2Int> GetHighlightGridPositions(Vector2Int center) =>
        Vector2Int.Zero.ExpandToRect(GRID_SIZE).ToPositions(maxInclusive: false);

    /// <inheritdoc cref="UIManager.MarkAreaState"/>
    public void RunPickStart(
        Action<RectInt>? onHighlightComplete,
        Func<Vector2Int, bool>? shouldHighlight,
        Func<RectInt, bool>? canComplete,
        bool? canShowDialogs,
        Action<RectInt>? renderTiles,
        Action? clearTiles
    )
    {
        // Stored before the change, because entering PICK_START repaints at once and reads them.
        SetCallbacks(
            onHighlightComplete,
            shouldHighlight,
            canComplete,
            canShowDialogs,
            renderTiles,
            clearTiles
        );
        _stateMachine.ChangeState(HighlightState.PICK_START);
    }

    public void RunPickEnd(Vector2Int start)
    {
        // Stored before the change, since the repaint on entering PICK_END already draws the
        // anchor. OnStateChange keeps it in this state and drops it in the others.
        _startPickPosition = start;
        _stateMachine.ChangeState(HighlightState.PICK_END);
    }

    public void SetHighlightExtent(Vector2Int end)
    {
        // A drag reports on every update, often from within the same cell, and each repaint covers
        // the whole building area.
        if (end == _endPickPosition)
            return;
        _endPickPosition = end;
        SetAllHighlightTiles();
    }

    public void Clear() => _stateMachine.ChangeState(HighlightState.NONE);

    /// <summary>The far edges belong to the mark, so one cell has width 0.</summary>
    public RectInt? GetMarkBounds() =>
        _startPickPosition is { } anchor
            ? anchor.ExpandToRect(0).ExtendToInclude(_endPickPosition ?? anchor)
            : null;

    /// <summary>
    /// No mark means no, while a mark without a callback to judge it means yes.
    /// </summary>
    public bool CanComplete() => GetMarkBounds() is { } mark && (_canComplete?.Invoke(mark) ?? true);

    /// <summary>Hands the mark over and is ready for the next.</summary>
    public void Complete()
    {
        if (GetMarkBounds() is not { } mark)
            return;
        // Called while the mark is still in place. The callback may change the UI state, which
        // clears this picker, hence the check that follows.
        _onHighlightComplete?.Invoke(mark);
        // What the mark set off may have ended the marking.
        if (State != HighlightState.NONE)
            _stateMachine.ChangeState(HighlightState.PICK_START);
    }

    public bool CanShowDialog() => _canShowDialogs ?? false;

    public void ClearAllHighlights()
    {
        HighlightTilemap.ClearAllTiles();
        _clearTiles?.Invoke();
    }

    public void OnFingerTap(Finger finger)
    {
        // A tap counts if an area is being marked, the debounce time has passed and no UI lies
        // under it. The debounce restarts with each change of state, so one quick double tap does
        // not set both corners.
        if (
            UIManager.Instance.State == UIState.MARK_AREA
            && Time.Elapsed - TIME_ENTERED_STATE >= DEBOUNCE_TIME
            && !PointerManager.Instance.IsPointerOverUIElement(finger.ScreenPosition)
        )
            SetExtentsFromFinger(finger);
    }

    public void OnFingerUpdate(Finger finger)
    {
        // There is no debounce here: the finger must have come down on the mark, which already
        // shows that the drag is meant.
        if (finger == FingerManager.Instance.GetMarkDragFinger())
            SetExtentsFromFinger(finger);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _stateMachine.OnStateChange += OnStateChange;
        Touch.FingerTap += OnFingerTap;
        Touch.FingerUpdate += OnFingerUpdate;
    }

    protected override void OnDestroyed()
    {
        Touch.FingerTap -= OnFingerTap;
        Touch.FingerUpdate -= OnFingerUpdate;
    }

    private void SetCallbacks(
        Action<RectInt>? onComplete = null,
        Func<Vector2Int, bool>? shouldHighlight = null,
        Func<RectInt, bool>? canComplete = null,
        bool? canShowDialogs = null,
        Action<RectInt>? renderTiles = null,
        Action? clearTiles = null
    )
    {
        (_onHighlightComplete, _shouldHighlight, _canComplete) = (onComplete, shouldHighlight, canComplete);
        (_canShowDialogs, _renderTiles, _clearTiles) = (canShowDialogs, renderTiles, clearTiles);
    }

    private void OnStateChange()
    {
        TIME_ENTERED_STATE = Time.Elapsed;
        // Entering PICK_START or NONE drops both corners, which is how Complete gets rid of a mark
        // it has handed over.
        if (State != HighlightState.PICK_END)
            _startPickPosition = _endPickPosition = null;

        if (State == HighlightState.NONE)
        {
            // The tiles go first, because clearing them calls _clearTiles, which the next line
            // forgets.
            ClearAllHighlights();
            SetCallbacks();
        }
        else
        {
            SetAllHighlightTiles();
        }
    }

    private void SetExtentsFromFinger(Finger finger)
    {
        var cell = finger.TilePosition();
        // A cell outside the building bounds is ignored and not clamped, so a corner dragged past
        // the edge stays at the last valid cell.
        if (!World.Instance.IsInBuildingBounds(cell))
            return;
        if (State == HighlightState.PICK_START)
            RunPickEnd(cell);
        else if (State == HighlightState.PICK_END)
            SetHighlightExtent(cell);
    }

    /// <summary>
    /// Repaints from nothing: first the whole building area as a background, then the mark over it.
    /// In the other order the background would cover the mark.
    /// </summary>
    private void SetAllHighlightTiles()
    {
        ClearAllHighlights();
        // The far edges are left out here but included in RenderMark, since a mark counts its far
        // edges as its own and BuildRect does not.
        foreach (var cell in World.Instance.BuildRect.ToPositions(maxInclusive: false))
            HighlightTilemap.SetTile(
                cell,
                _renderTiles is null && _shouldHighlight?.Invoke(cell) == true
                    ? HighlightBrightTile
                    : HighlightTile
            );

        if (GetMarkBounds() is { } mark)
            (_renderTiles ?? RenderMark)(mark);
    }

    private void RenderMark(RectInt mark)
    {
        // An anchor at (2, 3) and a far corner at (5, 4) give a mark of size (3, 1), which with
        // its far edges is 4 by 2, or 8 cells.
        foreach (var cell in mark.ToPositions(maxInclusive: true))
        {
            // The anchor is tested first, so it keeps its tile when both corners fall on one cell.
            // The other two corners of the rectangle get the plain tile.
            var tile =
                cell == _startPickPosition ? SelectedHighlightAnchorTile
                : cell == _endPickPosition ? SelectedHighlightEndTile
                : SelectedHighlightTile;
            HighlightTilemap.SetTile(cell, tile);
        }
    }
}
