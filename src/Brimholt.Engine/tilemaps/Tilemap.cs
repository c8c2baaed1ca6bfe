/*
 * Keeps a sparse map from cell to slot, where a slot holds the tile, its tint and the look last
 * computed for it. Edits mark looks as stale, and Draw walks the cells in view and asks a tile for
 * its look only where the mark is missing. A change reaches the eight neighbours too, since a tile
 * may choose its look by what stands around it. Slots are changed in place through references into
 * the dictionary, and such a reference must not be used after a cell has been added or removed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimholt.Engine;

/// <summary>Draws tiles in the cells of the <see cref="Grid"/> above it, or in unit cells when there is none.</summary>
public sealed class Tilemap : Renderer
{
    private readonly Dictionary<Vector2Int, Slot> _slots = [];
    private Grid? _grid;

    /// <summary>Tints every tile.</summary>
    public Color Color = Color.White;
    public Material? Material;

    public int TileCount => _slots.Count;

    public TileBase? GetTile(Vector2Int cell) => _slots.TryGetValue(cell, out var slot) ? slot.Tile : null;

    /// <summary>Null empties the cell. A different tile starts untinted.</summary>
    public void SetTile(Vector2Int cell, TileBase? tile)
    {
        // Setting the same tile again keeps its tint and look. An absent cell reads as null, so
        // emptying an empty cell also ends here.
        if (GetTile(cell) == tile)
            return;
        if (tile is null)
            _slots.Remove(cell);
        else
            _slots[cell] = new() { Tile = tile, Tint = Color.White };
        // Comes after the dictionary has changed, so the references taken inside are to current
        // storage. If the cell was just emptied, only its neighbours are marked.
        RefreshTile(cell);
    }

    public void ClearAllTiles() => _slots.Clear();

    public Color GetColor(Vector2Int cell) =>
        _slots.TryGetValue(cell, out var slot) ? slot.Tint : Color.White;

    /// <summary>Tints the tile in this cell, if there is one.</summary>
    public void SetColor(Vector2Int cell, Color color)
    {
        // Leaves HasLook alone, because Draw multiplies the tint in each time.
        ref var slot = ref SlotAt(cell);
        if (!Unsafe.IsNullRef(ref slot))
            slot.Tint = color;
    }

    /// <summary>Has the cell and the eight around it choose their looks again. Setting a tile does so by itself.</summary>
    public void RefreshTile(Vector2Int cell)
    {
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                ref var slot = ref SlotAt(cell + new Vector2Int(x, y));
                if (!Unsafe.IsNullRef(ref slot))
                    slot.HasLook = false;
            }
        }
    }

    protected override void OnCreated() => _grid = Owner.GetComponentInParent<Grid>();

    /// <summary>
    /// The view is not tested here; Draw limits itself to the cells inside it.
    /// </summary>
    protected override bool IsInSight(Rect view) => _slots.Count > 0;

    protected override void Draw(DrawList list, Camera camera)
    {
        var size = _grid?.CellSize.XY() ?? Vector2.One;
        var toScreen = Matrix3x2.CreateScale(size) * camera.ToScreen;
        // Cells are centred on whole coordinates, so rounding a view edge gives the cell that
        // contains it. With unit cells, a view from -3.4 to 5.7 covers cells -3 to 6, as cell -3
        // spans -3.5 to -2.5.
        var (min, max) = (Vector2Int.Round(camera.View.Min / size), Vector2Int.Round(camera.View.Max / size));
        for (var y = max.Y; y >= min.Y; y--)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var cell = new Vector2Int(x, y);
                ref var slot = ref SlotAt(cell);
                if (Unsafe.IsNullRef(ref slot))
                    continue;
                // The tile writes straight into the stored slot, so it must not add or remove
                // cells of this map from there. A stale look still holds its old values until the
                // tile overwrites them.
                if (!slot.HasLook)
                    slot.Tile.GetTileData(cell, this, ref slot.Look);
                slot.HasLook = true;
                DrawCell(list, cell, slot.Look, slot.Look.Color * slot.Tint * Color, toScreen);
            }
        }
    }

    /// <summary>Neighbours share whole-pixel edges, so no seam shows at any zoom.</summary>
    private static Vector2 ToPixel(Vector2 point, in Matrix3x2 toScreen) =>
        Vector2.Round(Vector2.Transform(point, toScreen));

    /// <summary>
    /// Gives a null reference for an empty cell, so callers test it with Unsafe.IsNullRef before
    /// touching the slot.
    /// </summary>
    private ref Slot SlotAt(Vector2Int cell) => ref CollectionsMarshal.GetValueRefOrNullRef(_slots, cell);

    private void DrawCell(DrawList list, Vector2 cell, in TileData look, Color tint, in Matrix3x2 toScreen)
    {
        var upperLeft = ToPixel(cell + new Vector2(-0.5f, 0.5f), toScreen);
        var lowerRight = ToPixel(cell + new Vector2(0.5f, -0.5f), toScreen);
        if (look.IsWhole)
        {
            DrawPart(look.UpperLeft, Rect.Unit, upperLeft, lowerRight);
            return;
        }

        // Rounded once and shared by all four quarters, so they meet without a gap. A cell 33
        // pixels wide splits into 16 and 17.
        var middle = ToPixel(cell, toScreen);
        DrawPart(look.UpperLeft, new(0, 0, 0.5f, 0.5f), upperLeft, middle);
        DrawPart(look.UpperRight, new(0.5f, 0, 0.5f, 0.5f), new(lowerRight.X, upperLeft.Y), middle);
        DrawPart(look.LowerLeft, new(0, 0.5f, 0.5f, 0.5f), new(upperLeft.X, lowerRight.Y), middle);
        DrawPart(look.LowerRight, new(0.5f, 0.5f, 0.5f, 0.5f), lowerRight, middle);

        void DrawPart(Sprite? sprite, Rect source, Vector2 corner, Vector2 opposite)
        {
            if (sprite is not null)
                list.SpritePart(
                    sprite,
                    source,
                    DrawList.Onto(Rect.FromCorners(corner, opposite)),
                    tint,
                    Material
                );
        }
    }

    /// <summary>
    /// HasLook starts false, so a new slot is asked for its look at its first draw. As a struct it
    /// must be changed through SlotAt; a copy from TryGetValue would lose the change.
    /// </summary>
    private struct Slot
    {
        public TileBase Tile;
        public Color Tint;
        public TileData Look;
        public bool HasLook;
    }
}
