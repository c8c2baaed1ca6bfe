/// <summary>Something that stands on the grid. Its cells always follow from its position.</summary>
public abstract class GameTile : DestroyDelegator
{
    /// <summary>
    /// In cells. ObjectGrid works out which cells to empty from this footprint, so a change while
    /// the tile is stored would leave old cells filled.
    /// </summary>
    public Vector2Int TileDimensions = Vector2Int.One;
    public bool CanBlockMovement;
    public bool BlocksFloors;
    public bool CannotBePlacedOnFloor;

    public TileLayer Layer => World.Instance.GetLayer(GetLayerType());

    /// <summary>Its far edges belong to it.</summary>
    public RectInt ClosestGridRect =>
        World.Instance.Grid.PosToClosestGridRect(Transform.Position.XY(), TileDimensions);
    public List<Vector2Int> ClosestPositions => ClosestGridRect.ToPositions(maxInclusive: true);
    public float Width => TileDimensions.X * World.Instance.CellSize;
    public float Height => TileDimensions.Y * World.Instance.CellSize;

    /// <summary>Built, or natural and so never in need of building.</summary>
    public bool IsStanding => Construction?.IsCompleted() ?? true;
    public bool BlockingMovement => CanBlockMovement && IsStanding;
    /// <summary>
    /// Judged by the lower left cell alone, even for a larger tile, and null when that cell belongs
    /// to no room.
    /// </summary>
    public Room? Room => World.Instance.RoomInfoLayer.RoomMap.GetValueOrDefault(GetLowerLeftCell());

    /// <summary>
    /// Kept once found. A tile without one is searched again on each use, because null is not
    /// remembered.
    /// </summary>
    private Construction? Construction => field ??= GetComponent<Construction>();

    public abstract TileLayerType GetLayerType();

    public Vector2Int GetLowerLeftCell() => ClosestGridRect.Min;

    public void Snap(Vector2 pos) => Layer.SnapToGrid(Owner, pos, TileDimensions);

    /// <summary>
    /// A construction already marked for destruction counts too, since Cancel also lifts that mark.
    /// </summary>
    public bool CanCancel() =>
        (Construction is { } construction && (construction.CanCancel() || construction.MarkedForDestruction))
        || GetComponent<Gatherable>()?.CanCancel() == true;

    public void Cancel()
    {
        Construction?.CancelConstruct();
        Construction?.SetDeconstruction(false);
        GetComponent<Gatherable>()?.UnmarkForHarvest();
    }

    public override string ToString() => $"{Owner.Name} position {GetLowerLeftCell()}";

    protected override void OnCreated()
    {
        Require<UniqueID>().GenerateUID();
        // In world units and set only here: 2 by 1 cells of size 1 give a 2 by 1 collider, and
        // later changes to TileDimensions do not reach it.
        GetComponent<BoxCollider2D>()?.Size = new(Width, Height);
    }

    protected override void OnDestroyed()
    {
        // The cells are only queued, so MoveDataLayer judges them on a later pass, when this
        // destruction has run its course.
        if (!Scene.IsUnloading)
            World.Instance.MoveInfoLayer.RefreshPositions(ClosestPositions, instnatly: false);
        // Its id is never used again, and the record outlives the world.
        Require<UniqueID>().RemoveAllSubUIDs();
        base.OnDestroyed();
    }
}
