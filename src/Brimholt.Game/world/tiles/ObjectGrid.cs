/// <summary>A sparse map from cell to object. An object is stored in every cell it covers, and leaves when it is destroyed.</summary>
public sealed class ObjectGrid
{
    [Saved]
    private Grid _grid = null!;

    [Saved]
    private RectInt _bounds;

    [Saved]
    private Dictionary<int, SceneObject?> _objects = [];

    /// <summary>For a saved record to fill.</summary>
    public ObjectGrid() { }

    public ObjectGrid(Grid grid, int xMin, int zMin, int width, int depth) =>
        (_grid, _bounds) = (grid, new(xMin, zMin, width, depth));

    public delegate void OnChange(SceneObject tile, Vector2Int position, TileChangeType changeType);

    /// <summary>Once for every cell filled or emptied.</summary>
    public event OnChange? OnChangeDelegate;

    public Grid Grid => _grid;
    public RectInt Bounds => _bounds;

    public static Vector2Int Neighbor(Vector2Int cell, Directions direction) =>
        cell
        + direction switch
        {
            Directions.UP => Vector2Int.Up,
            Directions.DOWN => Vector2Int.Down,
            Directions.LEFT => Vector2Int.Left,
            _ => Vector2Int.Right,
        };

    public SceneObject Set(Vector2Int cell, SceneObject tile, bool snapObject)
    {
        if (snapObject)
            tile.Transform.Position = _grid.CellToWorld(cell);
        _objects[PositionTokey(cell)] = tile;
        Watch(tile);
        OnChangeDelegate?.Invoke(tile, cell, TileChangeType.ADD);
        return tile;
    }

    /// <summary>Destroys the occupant. The newcomer always moves onto the cell.</summary>
    public void SetObject(SceneObject? tile, Vector2Int cell, bool snapObject = true)
    {
        Clear(cell);
        if (tile is not null)
            Set(cell, tile, snapObject: true);
    }

    /// <param name="rect">Its far edges belong to it.</param>
    public void SetMultiObject(SceneObject tile, RectInt rect, bool snapObject)
    {
        foreach (var cell in rect.ToPositions(maxInclusive: true))
            SetObject(tile, cell);
        if (snapObject)
            tile.Transform.Position = _grid.Snap(rect).ToVector3();
    }

    public void Clear(Vector2Int cell)
    {
        var occupant = GetObject(cell);
        occupant?.Destroy();
        RemoveObject(occupant);
    }

    // The key of a cell outside the bounds is that of another cell inside them.
    public SceneObject? GetObject(Vector2Int cell) =>
        _bounds.Contains(cell) && _objects.TryGetValue(PositionTokey(cell), out var tile)
            ? tile.IfAlive()
            : null;

    /// <summary>An object appears once for every cell it covers.</summary>
    public List<SceneObject> GetAllObjects() => [.. _objects.Values.OfType<SceneObject>()];

    public Dictionary<Directions, SceneObject?> GetAdjacentObjects(Vector2Int cell) =>
        Enum.GetValues<Directions>()
            .ToDictionary(direction => direction, direction => GetObject(Neighbor(cell, direction)));

    /// <summary>Only while the object stands on the cells it was stored in.</summary>
    public void RemoveObject(SceneObject? toDestory)
    {
        if (!toDestory.IsAlive())
            return;
        var footprint = toDestory.Require<GameTile>().ClosestGridRect;
        if (GetObject(footprint.Min) != toDestory)
            return;
        foreach (var cell in footprint.ToPositions(maxInclusive: true))
        {
            if (GetObject(cell) == toDestory && _objects.Remove(PositionTokey(cell)))
                OnChangeDelegate?.Invoke(toDestory, cell, TileChangeType.REMOVE);
        }
    }

    public int PositionTokey(Vector2Int cell) => cell.X + cell.Y * _bounds.Width;

    public Vector2Int KeyToPosition(int key)
    {
        var width = _bounds.Width;
        var x = _bounds.XMin + ((key - _bounds.XMin) % width + width) % width;
        return new(x, (key - x) / width);
    }

    /// <summary>Watches the restored objects like newly stored ones. Where the record and their places disagree, their places hold.</summary>
    public void AdoptRestoredObjects(IEnumerable<GameTile> tiles)
    {
        var covering = new Dictionary<int, SceneObject>();
        foreach (var tile in tiles)
        {
            foreach (var cell in tile.ClosestPositions)
            {
                if (!_bounds.Contains(cell))
                    throw new InvalidDataException($"{tile} is off the grid.");
                var key = PositionTokey(cell);
                if (!covering.TryAdd(key, tile.Owner) && _objects.GetValueOrDefault(key) == tile.Owner)
                    covering[key] = tile.Owner;
            }
            Watch(tile.Owner);
        }
        _objects = _objects
            .Keys.Intersect(covering.Keys)
            .Union(covering.Keys)
            .ToDictionary(key => key, SceneObject? (key) => covering[key]);
    }

    private void Watch(SceneObject tile)
    {
        if (tile.TryGetComponent<GameTile>(out var notifier))
            notifier.OnDestroyDelegate += () => RemoveObject(tile);
    }
}
