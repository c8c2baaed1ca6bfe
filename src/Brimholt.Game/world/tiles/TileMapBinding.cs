/// <summary>Draws its object as a tile of a tilemap, so that it joins its neighbours.</summary>
public sealed class TileMapBinding : Component
{
    public const string BlueprintTilemapName = "Blueprints";

    // Finding an object by name walks the scene, and a world has thousands of bindings.
    private static readonly Dictionary<string, Tilemap> Tilemaps = [];

    /// <summary>
    /// Together with _tilePosition it records where the tile was last drawn, which Erase needs. It
    /// is not saved, so after a restore the first UpdateTile finds a different tilemap and draws
    /// again.
    /// </summary>
    private Tilemap? _currentTilemap;
    private Construction? _construction;
    private Color _color = Color.White;

    [Saved]
    private Vector3Int? _tilePosition;

    [Saved]
    public TileBase RuleTile = null!;
    public string TilemapName = "Structures";

    /// <summary>
    /// The cache is static and would otherwise carry tilemaps over a reset of the process state.
    /// </summary>
    static TileMapBinding() => ProcessState.OnReset(Tilemaps.Clear);

    private bool IsGhost => _construction?.IsBuildMode() == true;

    public Tilemap GetTilemap() => FindTilemap(IsGhost ? BlueprintTilemapName : TilemapName);

    public Vector3Int WorldToTilePosition() => World.Instance.Grid.WorldToCell(Transform.Position);

    public void UpdateTile() => UpdateTile(GetTilemap());

    public void UpdateTile(Tilemap tilemap)
    {
        UpdateColor();
        var cell = WorldToTilePosition();
        // The tilemap is touched only after a move or a change of tilemap, as when a ghost is
        // placed. Erase must come before the fields are overwritten, since it reads the old place
        // from them.
        if (_tilePosition != cell || tilemap != _currentTilemap)
        {
            Erase();
            (_currentTilemap, _tilePosition) = (tilemap, cell);
            tilemap.SetTile(cell.XY, RuleTile);
        }
        // Applied even when the tile stayed put, because construction may have changed the colour
        // alone.
        SetTileColor(tilemap, cell, _color);
    }

    public void UpdateColor()
    {
        _color =
            _construction is { ConstructionModel: { } model } && !_construction.IsCompleted()
                ? model.UnplacedColor
                : Color.White;
        // One more frame shows the colour; only a ghost goes on after that.
        WantsFrames = true;
    }

    public void SetTileColor(Tilemap tilemap, Vector3Int? cell, Color color)
    {
        if (cell is not { } drawn)
            return;
        _color = color;
        tilemap.SetColor(drawn.XY, color);
    }

    protected override void OnCreated() => _construction = GetComponent<Construction>();

    protected override void OnEnabled() => _construction?.OnConstruct += UpdateTile;

    protected override void OnDisabled() => _construction?.OnConstruct -= UpdateTile;

    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        // A doomed object must not draw itself again, or it could put back a tile that is about to
        // be erased.
        if (!Owner.IsDoomed)
            UpdateTile();
        // Has to follow UpdateTile, which sets WantsFrames to true by way of UpdateColor; the
        // other way round every binding would ask for frames forever.
        WantsFrames = IsGhost;
    }

    protected override void OnDestroyed()
    {
        if (Scene.IsUnloading)
            return;
        // Erase compares only the kind of tile, so it can also remove a successor's. The successor
        // is therefore redrawn afterwards, not before.
        Erase();
        // A successor of the same kind may already have taken the cell, and that was its tile.
        if (
            _tilePosition is { } cell
            && GetComponent<GameTile>()?.Layer.GetTile(cell.XY) is { } successor
            && successor != Owner
        )
            successor.GetComponent<TileMapBinding>()?.Redraw();
    }

    private static Tilemap FindTilemap(string name)
    {
        // A remembered tilemap may have been destroyed since, in which case the name is looked up
        // again.
        if (Tilemaps.TryGetValue(name, out var known) && known.IsAlive())
            return known;
        return Tilemaps[name] =
            Scene.Find(name)?.Require<Tilemap>()
            ?? throw new InvalidOperationException($"The scene has no tilemap \"{name}\".");
    }

    private void Redraw()
    {
        // With no known position UpdateTile is sure to see a difference and set the tile, and
        // Erase has nothing to remove.
        _tilePosition = null;
        UpdateTile();
    }

    private void Erase()
    {
        // If another kind of tile has been set on the cell meanwhile, it stays.
        if (_tilePosition is { } cell && _currentTilemap?.GetTile(cell.XY) == RuleTile)
            _currentTilemap.SetTile(cell.XY, null);
    }
}
