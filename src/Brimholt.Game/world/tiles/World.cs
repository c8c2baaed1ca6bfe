/// <summary>The map: its size, its tile layers and the info layers that listen to them.</summary>
public sealed class World : SceneSingleton<World>
{
    /// <summary>Cells along every edge in which nothing is placed.</summary>
    public const int BUILD_MARGIN = 2;

    private const float BoundsDepth = 30;

    private Dictionary<TileLayerType, TileLayer>? _layers;

    public PathGrid? Pathfinding;
    public Grid Grid = null!;
    public Vector2Int MapDimensions;
    public float CameraDistance = 10;
    public float WorldZ = 1;
    public List<TileLayer> TileLayers = [];
    public MoveDataLayer MoveInfoLayer = null!;
    public RoomInfoLayer RoomInfoLayer = null!;

    /// <summary>From the first cell's centre to the last one's.</summary>
    public Bounds WorldBounds { get; private set; }
    public List<IInfoLayer> InfoLayers { get; } = [];

    /// <summary>
    /// A map of 50 by 50 covers the cells from -25 to 24 on both axes; XMax and YMax are one past
    /// the last cell.
    /// </summary>
    public RectInt MapRect => CenteredRect(MapDimensions);
    public RectInt BuildRect => CenteredRect(BuildDimensions);
    /// <summary>
    /// The margin is taken off both sides, so 50 cells leave 46 to build on.
    /// </summary>
    public Vector2Int BuildDimensions => MapDimensions - Vector2Int.One * (2 * BUILD_MARGIN);
    public int TotalWorldCells => MapDimensions.X * MapDimensions.Y;
    public float CellSize => Grid.CellSize.X;

    public Dictionary<TileLayerType, TileLayer> Layers => _layers ?? InitLayers();
    public FloorLayer Floors => (FloorLayer)GetLayer(TileLayerType.FLOOR);
    public StructureLayer Structures => (StructureLayer)GetLayer(TileLayerType.STRUCTURE);

    /// <summary>
    /// Throws if two layers share a type. Calling it again rebuilds the lookup from TileLayers and
    /// drops whatever AddLayer put in.
    /// </summary>
    public Dictionary<TileLayerType, TileLayer> InitLayers() =>
        _layers = TileLayers.ToDictionary(layer => layer.Type);

    public void AddLayer(TileLayer layer) => Layers.Add(layer.Type, layer);

    public TileLayer GetLayer(TileLayerType type) => Layers[type];

    public bool IsInBuildingBounds(Vector2Int cell) => MapRect.Contains(cell, BUILD_MARGIN);

    /// <summary>Whether the point lies over one of the map's cells, whose centres are at whole multiples of a cell.</summary>
    public bool IsOnMap(Vector3 point)
    {
        // In units of cells. Since centres lie on whole numbers, a map of 50 cells reaches from
        // -25.5 up to, but not including, 24.5.
        var (cell, map) = (point.XY() / CellSize, MapRect);
        return cell.X >= map.XMin - 0.5f
            && cell.X < map.XMax - 0.5f
            && cell.Y >= map.YMin - 0.5f
            && cell.Y < map.YMax - 0.5f;
    }

    public Vector2Int GetTilePosition(Finger finger) =>
        Grid.WorldToCell(finger.GetWorldPosition(CameraDistance)).XY;

    /// <summary>
    /// When the map is narrower than the margin, the caller gets the origin cell and a logged
    /// error, not an exception.
    /// </summary>
    public Vector2Int GetRandomPosition(int margin)
    {
        var map = MapRect;
        if (map.Width >= margin)
            return new(
                Rng.Range(map.XMin + margin, map.XMax - margin),
                Rng.Range(map.YMin + margin, map.YMax - margin)
            );
        Log.Error("Margin is larger than map width");
        return Vector2Int.Zero;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The path grid has to cover the map before MoveDataLayer starts and applies walkability
        // to it.
        Pathfinding?.Scan(MapRect);
        InfoLayers.AddRange([MoveInfoLayer, RoomInfoLayer]);
        // Fifty cells have centres from -25 to 24, so the middle is -0.5 and the span 49: hence
        // the half cell shift and the size less one.
        WorldBounds = new(
            (MapRect.Center - new Vector2(0.5f)).ToVector3(),
            new(MapDimensions - Vector2Int.One, BoundsDepth)
        );
    }

    /// <summary>
    /// Joins every tile layer to every info layer. MoveInfoLayer is subscribed first, so it hears
    /// each change before RoomInfoLayer does.
    /// </summary>
    protected override void OnStarted()
    {
        foreach (var info in InfoLayers)
            TileLayers.ForEach(layer => layer.OnChangeDelegate += info.OnTileChange);
    }

    /// <summary>
    /// Mirrors OnStarted; both lists must still hold the same layers, or a handler stays
    /// subscribed.
    /// </summary>
    protected override void OnDestroyed()
    {
        foreach (var info in InfoLayers)
            TileLayers.ForEach(layer => layer.OnChangeDelegate -= info.OnTileChange);
    }

    /// <summary>
    /// Integer division rounds towards zero, so the origin is always covered: size 5 gives cells -2
    /// to 2, size 4 gives -2 to 1.
    /// </summary>
    private static RectInt CenteredRect(Vector2Int size) => new(-size.X / 2, -size.Y / 2, size.X, size.Y);
}
