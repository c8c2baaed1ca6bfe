/// <summary>Holds the placed objects of one kind, and decides what may go where.</summary>
public abstract class TileLayer : Component, IAfterRestore
{
    /// <summary>Cells a side. The keys in saved worlds depend on it.</summary>
    private const int GridSize = 100;

    public TileLayerType Type;
    public int LayerHeight;

    [Saved]
    public ObjectGrid ObjectGrid = null!;

    public delegate void OnChange(
        SceneObject tile,
        Vector2Int position,
        TileChangeType changeType,
        TileLayer layer
    );

    public event OnChange? OnChangeDelegate;

    public SceneObject? GetTile(Vector2Int cell) => ObjectGrid.GetObject(cell);

    /// <summary>The layer's own rule, which a forced placement skips.</summary>
    public abstract bool CanSetTile(Vector2Int cell, SceneObject? tile);

    public bool IsValidTilePlacement(Vector2Int cell, SceneObject? tileObject, bool forceSet) =>
        (forceSet || CanSetTile(cell, tileObject)) && SuitsGround(cell, tileObject);

    public bool CanReplaceTile(Vector2Int cell, SceneObject? template) =>
        GetTile(cell) is { } occupant
        && occupant != template
        && occupant.GetComponent<Construction>()?.data is { } replaced
        && template?.GetComponent<Construction>()?.data?.CanReplace.Contains(replaced) == true;

    public bool CanSetOrReplaceTile(Vector2Int cell, SceneObject? withTile) =>
        CanSetTile(cell, withTile) || CanReplaceTile(cell, withTile);

    /// <summary>The whole rule: whether the object would be stored, once a replaceable occupant is out of the way.</summary>
    public bool Accepts(Vector2Int cell, SceneObject? tile, bool forceSet = false) =>
        IsValidTilePlacement(cell, tile, forceSet)
        || (CanReplaceTile(cell, tile) && AllowsOnceVacant(cell) && SuitsGround(cell, tile));

    /// <summary>Takes down a replaceable occupant, refunding what was paid for it.</summary>
    public void ClearForReplace(Vector2Int cell, SceneObject? template, bool canPlace)
    {
        if (canPlace || !CanReplaceTile(cell, template))
            return;
        var occupant = GetTile(cell)!.Require<Construction>();
        if (occupant.HasPaidCost())
            InventoryManager.Instance.Global.AddItems(occupant.Deconstruct());
        else
            occupant.Kill();
        ObjectGrid.Clear(cell);
    }

    /// <summary>Null when refused. The new object is stored in this one cell, whatever its footprint.</summary>
    public virtual SceneObject? CreateTile(Vector2Int cell, Template template, bool forceSet = false)
    {
        if (!MakeRoom([cell], template.Prototype, forceSet))
            return null;
        var tile = template.Instantiate(ObjectGrid.Grid.CellToWorld(cell));
        ObjectGrid.SetObject(tile, cell);
        return tile;
    }

    public virtual void SetTile(Vector2Int cell, SceneObject? tileObject, bool forceSet = false)
    {
        if (!MakeRoom([cell], tileObject, forceSet))
            return;
        ObjectGrid.SetObject(tileObject, cell);
        tileObject?.GetComponent<TileMapBinding>()?.UpdateTile();
    }

    /// <param name="rect">Its far edges belong to it.</param>
    public void SetMultiTile(SceneObject tileObject, RectInt rect, bool forceSet = false)
    {
        if (MakeRoom([.. rect.ToPositions(maxInclusive: true)], tileObject, forceSet))
            ObjectGrid.SetMultiObject(tileObject, rect, snapObject: true);
    }

    public virtual void DestoryTile(Vector2Int cell) => ObjectGrid.Clear(cell);

    public void SnapToGrid(SceneObject tile, Vector2 pos, Vector2Int tileSize) =>
        tile.Transform.Position = ObjectGrid.Grid.Snap(pos, tileSize).ToVector3();

    public void PassThroughOnChange(SceneObject tile, Vector2Int cell, TileChangeType changeType) =>
        OnChangeDelegate?.Invoke(tile, cell, changeType, this);

    void IAfterRestore.OnRestored()
    {
        if (ObjectGrid.Bounds.Size != new Vector2Int(GridSize, GridSize))
            throw new InvalidDataException($"The grid of {Owner.Name} is of another size.");
        ObjectGrid.AdoptRestoredObjects(
            Scene.FindAll<GameTile>(includeInactive: true).Where(tile => tile.GetLayerType() == Type)
        );
    }

    /// <summary>What <see cref="CanSetTile"/> asks of a cell besides being empty.</summary>
    protected virtual bool AllowsOnceVacant(Vector2Int cell) => true;

    protected override void OnCreated() =>
        ObjectGrid = new(World.Instance.Grid, -GridSize / 2, -GridSize / 2, GridSize, GridSize);

    // Not before now: a restored world brings its own grid.
    protected override void OnStarted() => ObjectGrid.OnChangeDelegate += PassThroughOnChange;

    private bool SuitsGround(Vector2Int cell, SceneObject? tile) =>
        (tile is null || tile.Require<GameTile>().GetLayerType() == Type)
        && World.Instance.IsInBuildingBounds(cell)
        && !(
            tile?.GetComponent<Structure>() is { CannotBePlacedOnFloor: true }
            && World.Instance.Floors.GetTile(cell) is not null
        );

    /// <summary>Nothing is taken down unless every cell accepts the newcomer.</summary>
    private bool MakeRoom(ReadOnlySpan<Vector2Int> cells, SceneObject? tile, bool forceSet)
    {
        foreach (var cell in cells)
        {
            if (!Accepts(cell, tile, forceSet))
                return false;
        }
        foreach (var cell in cells)
            ClearForReplace(cell, tile, IsValidTilePlacement(cell, tile, forceSet));
        return true;
    }
}
