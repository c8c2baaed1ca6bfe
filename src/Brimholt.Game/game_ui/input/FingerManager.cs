/// <summary>Decides whether a finger pans the map, drags the ghost or drags a mark.</summary>
public sealed class FingerManager : SceneSingleton<FingerManager>
{
    /// <summary>A record outlasts its touch, because a tap is looked at a frame later.</summary>
    public readonly Dictionary<Finger, FingerGameData> FingerDatas = [];

    /// <summary>
    /// Null for no finger and for two or more, so panning and dragging stop as soon as a second
    /// finger comes down.
    /// </summary>
    public Finger? GetSingleFinger() => Touch.Fingers is [var only] ? only : null;

    public Finger? GetPanningFinger() => SingleFingerThat(static role => role.CanPan);

    public Finger? GetBuildingDragFinger() => SingleFingerThat(static role => role.CanDragBuild);

    public Finger? GetMarkDragFinger() => SingleFingerThat(static role => role.CanDragMark);

    public void OnFingerDown(Finger finger)
    {
        var cell = finger.TilePosition();
        var ghost = UIManager.Instance.CurrentBuildable.IfAlive();
        // Replaces what an earlier touch of the same finger left. Roles are read from this record
        // and not from the current position, so a finger that slides off the ghost keeps dragging
        // it.
        FingerDatas[finger] = new(
            startedOverMark: HighlightManager.Instance.GetMarkBounds() is { } mark && Covers(mark, cell),
            startedOverBuildable: ghost is not null && Covers(ghost.Require<GameTile>().ClosestGridRect, cell)
                ? ghost
                : null,
            startedOverUI: UIManager.IsPointerOverUIElement(finger.ScreenPosition)
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Touch.FingerDown += OnFingerDown;
    }

    protected override void OnDestroyed() => Touch.FingerDown -= OnFingerDown;

    /// <summary>
    /// The rectangle's far edges are part of it, while Contains leaves them out, so the size grows
    /// by one. A one-cell mark of width 0 becomes width 1 and holds its cell, and cells 2 to 4, of
    /// width 2, become width 3.
    /// </summary>
    private static bool Covers(RectInt maxInclusive, Vector2Int cell) =>
        new RectInt(maxInclusive.Min, maxInclusive.Size + Vector2Int.One).Contains(cell);

    /// <summary>
    /// A finger without a record gets the default one, which started over nothing. It can therefore
    /// pan, but it cannot drag a ghost or a mark.
    /// </summary>
    private Finger? SingleFingerThat(Func<FingerGameData, bool> hasRole) =>
        GetSingleFinger() is { } finger && hasRole(FingerDatas.GetValueOrDefault(finger)) ? finger : null;
}
