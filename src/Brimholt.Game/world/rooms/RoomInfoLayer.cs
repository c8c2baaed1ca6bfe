/// <summary>Groups the floors into rooms, afresh in the frame after any tile has changed.</summary>
public sealed class RoomInfoLayer : SceneSingleton<RoomInfoLayer>, IInfoLayer
{
    private static readonly uint[] roomDebugColors =
    [
        0xff0000,
        0x00ff00,
        0x0000ff,
        0xffff00,
        0x00ffff,
        0xff00ff,
        0xffffff,
        0x808080,
    ];

    /// <summary>
    /// Floors that qualify for a room but have not been entered yet. Leaving this set on entry is
    /// what stops the fill from visiting a floor twice.
    /// </summary>
    private readonly HashSet<Floor> unassignedFloors = [];
    private readonly List<Room> rooms = [];

    /// <summary>The fill's own stack, as a room can hold every floor of the map: each cell with the side to look at next.</summary>
    private readonly Stack<(Vector2Int Cell, Directions Side)> _trail = [];

    private TileLayer floorLayer = null!;
    private TileLayer wallLayer = null!;

    public bool IsDebugging;

    public Dictionary<Vector2Int, Room> RoomMap { get; } = [];
    public IReadOnlyList<Room> Rooms => rooms;
    /// <summary>
    /// Starts true so that the first frame builds the rooms without waiting for a tile change.
    /// </summary>
    public bool RecalculationQueued { get; private set; } = true;

    public void OnTileChange(
        SceneObject tile,
        Vector2Int position,
        TileChangeType changeType,
        TileLayer layer
    ) => RecalculationQueued = true;

    public void OnConstructionComplete(SceneObject built)
    {
        // A floor or a bounding structure can change the shape of rooms, so they are rebuilt.
        // Anything else can only alter what a room contains or where one can walk, so the existing
        // rooms are updated in place.
        if (built.GetComponent<GameTile>() is Floor or Structure { BoundsRooms: true })
        {
            RecalculationQueued = true;
            return;
        }
        foreach (var room in rooms)
            room.OnPropConstructed(built);
    }

    public void RecalculateRooms()
    {
        // So that a room's open space does not depend on which info layer runs first.
        MoveDataLayer.Instance.UpdateQueuedPositions();
        rooms.ForEach(static room => room.Release());
        rooms.Clear();
        RoomMap.Clear();
        unassignedFloors.Clear();

        var floors = floorLayer
            .ObjectGrid.GetAllObjects()
            .ConvertAll(static tile => tile.GetComponent<Floor>());
        // The set must be complete before the first fill, because LookAt only enters floors found
        // in it.
        foreach (var floor in floors)
        {
            if (Room.CanFloorBeInRoom(floor))
                unassignedFloors.Add(floor);
        }
        foreach (var floor in floors)
        {
            // Skips floors that cannot be in a room and those that an earlier fill has already
            // taken.
            if (floor is null || !unassignedFloors.Contains(floor))
                continue;
            var room = new Room();
            rooms.Add(room);
            // Space is counted only after the fill, when the room has its full set of positions.
            MakeRoomFromFloor(floor, room).RefreshSpace();
        }

        if (
            rooms.Exists(static room => !room.Natural)
            && !TutorialManager.Instance.IsComplete(Tutorial.BuildRoom)
        )
            TutorialManager.Instance.Complete(Tutorial.BuildRoom, false);
    }

    /// <summary>Depth first. The order in which it meets furniture is the order in which noise is named.</summary>
    public Room MakeRoomFromFloor(Floor floor, Room room)
    {
        Enter(floor, room);
        while (_trail.TryPop(out var at))
        {
            // The cell goes back with its next side before the neighbour is looked at, so a newly
            // entered neighbour lies on top and is explored first. If A's UP side leads to B, B's
            // sides are worked through before A's next one. RIGHT is the last side, after which
            // the cell is dropped.
            if (at.Side != Directions.RIGHT)
                _trail.Push((at.Cell, at.Side + 1));
            LookAt(ObjectGrid.Neighbor(at.Cell, at.Side), room);
        }

        // A piece is only met from beside it, which may happen before the floor under it has joined.
        foreach (var cell in room.Positions)
            room.TryAddProps(wallLayer.GetTile(cell));
        return room;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (floorLayer, wallLayer) = (World.Instance.Floors, World.Instance.Structures);
        if (IsDebugging)
            Owner.Add(new DebugOverlay(DebugMarks));
    }

    protected override void OnFrame()
    {
        if (!RecalculationQueued)
            return;
        // Cleared before the work, so that a change reported during the recalculation is kept for
        // the next frame.
        RecalculationQueued = false;
        RecalculateRooms();
    }

    /// <summary>
    /// Claims the floor for the room and starts its walk at UP. AddConstructedFloor also records
    /// the cell in RoomMap, which LookAt consults.
    /// </summary>
    private void Enter(Floor floor, Room room)
    {
        unassignedFloors.Remove(floor);
        room.AddConstructedFloor(floor);
        _trail.Push((floor.GetLowerLeftCell(), Directions.UP));
    }

    private void LookAt(Vector2Int cell, Room room)
    {
        var floor = floorLayer.GetTile(cell)?.GetComponent<Floor>();
        var occupant = wallLayer.GetTile(cell);
        var wall = occupant?.GetComponent<Structure>() is { BoundsRooms: true } bounding ? bounding : null;
        // Floors already entered count as a continuation too, so looking back at the room's own
        // cells does not open it.
        var continues = RoomMap.ContainsKey(cell) || Room.CanFloorBeInRoom(floor);

        // One side with neither a usable floor nor a standing wall is enough to open the room. A
        // bounding structure that is not standing therefore leaves a gap.
        if (!continues && wall is not { IsStanding: true })
            room.Enclosed = false;
        if (wall is not null)
            room.AddConstructedWall(wall);
        // The same piece may be met from several sides, but the room's sets ignore repeats. One
        // that reaches beyond the cells joined so far is refused here and tried again after the
        // fill.
        room.TryAddProps(occupant);
        if (continues && floor is not null && unassignedFloors.Contains(floor))
            Enter(floor, room);
    }

    /// <summary>
    /// Zip stops at the shorter sequence, so rooms beyond the eight colours get no marks.
    /// </summary>
    private IEnumerable<DebugOverlay.Mark> DebugMarks() =>
        from pair in rooms.Zip(roomDebugColors)
        from cell in pair.First.Positions
        select new DebugOverlay.Mark(cell, Color.FromRgb(pair.Second), pair.First.Working ? 1 : 0.5f);
}
