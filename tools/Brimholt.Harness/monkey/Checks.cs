/*
 * Cross-checks the running game's own records and throws at the first mismatch: grids against
 * objects, tilemaps against objects, kept rooms against freshly calculated ones, screen state
 * against what it needs. Monkey's frame watcher calls All for the world and Picture for a frame's
 * draw commands, while its Restart compares two Census lists, taken before and after. Both the
 * census and the room check reduce state to text through Describe, so equal strings stand for
 * equal state. Two checks also act on the game: one flushes the path grid's queue, the other
 * recalculates the rooms.
 */
using System.Reflection;

namespace Brimholt.Harness;

/// <summary>What must hold between any two frames, whatever the player has done. Each throws a <see cref="CheckFailure"/>.</summary>
public static class Checks
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one level of the class hierarchy. NumbersOf climbs the
    /// levels itself, because reflection does not return the private fields of a base class when
    /// asked about the derived one.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by exact type, with inherited fields already included, so reflection runs once per
    /// type however many components are scanned.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> NumberFields = [];

    public static void All()
    {
        GridsAndObjectsAgree();
        TilemapsShowWhatStands();
        RoomsAreUpToDate();
        TheDisplayHasWhatItsStateNeeds();
        NoStockIsNegative();
        NoNumberIsNaN();
    }

    public static void Picture(DrawList picture)
    {
        foreach (ref readonly var command in picture.Commands)
        {
            // A single sum tests every term, since one NaN or infinity leaves the total
            // non-finite; even infinity plus minus infinity gives NaN.
            if (
                !float.IsFinite(
                    command.ToScreen.GetDeterminant()
                        + command.ToScreen.Translation.Length()
                        + command.Color.A
                )
            )
                throw new CheckFailure($"A {command.Kind} is drawn nowhere: {command.Sprite}{command.Text}");
            if (command.Text.Span.Contains("NaN", StringComparison.Ordinal))
                throw new CheckFailure($"The screen reads \"{command.Text}\"");
        }
    }

    /// <summary>One line for each thing that a restart must bring back as it was.</summary>
    public static List<string> Census() =>
        [
            .. PlacedTiles().Select(Describe),
            .. Colonist.GetAll().Select(colonist => $"{nameof(Colonist)} {colonist.GetName()}"),
            .. Colonist
                .GetAll()
                .SelectMany(colonist =>
                    colonist.TaskAssignments.Select(job => $"{nameof(Colonist)} {colonist} {job}")
                ),
            .. Colonist
                .GetAll()
                .SelectMany(colonist =>
                    colonist
                        .Skills.GetAllSkills()
                        .Select(skill => $"{nameof(Colonist)} {colonist} {skill.type} {skill.Level}")
                ),
            .. RoomInfoLayer.Instance.Rooms.Select(Describe),
            .. InventoryManager.Instance.Global.Data.items.Select(stock =>
                $"{stock.Value} {stock.Key} in stock"
            ),
        ];

    /// <summary>
    /// Only what is written into this text is compared across a restart, so further state that must
    /// survive one needs a place here.
    /// </summary>
    private static string Describe(GameTile tile) =>
        tile.GetComponent<Construction>() is { } site
            ? $"{tile}, built {site.IsCompleted()}, paid {site.HasPaidCost()}, condemned {site.MarkedForDestruction}"
            : $"{tile}, marked {tile.CanCancel()}";

    /// <summary>
    /// The smallest cell, by X and then Y, names the room whatever order its positions come in: of
    /// (3, 1), (2, 5) and (2, 4) it is (2, 4).
    /// </summary>
    private static string Describe(Room room) =>
        $"room of {room.Positions.Count} cells from {room.Positions.MinBy(cell => (cell.X, cell.Y))}, enclosed {room.Enclosed}, "
        + $"space {room.Space}, {room.Furnitures.Count} pieces, decoration {room.GetComfortFromDecorations()}";

    /// <summary>
    /// A tile without a Construction gives null, which is not true, so it stays in; only a piece
    /// still in build mode is dropped.
    /// </summary>
    private static IEnumerable<GameTile> PlacedTiles() =>
        Scene.FindAll<GameTile>().Where(tile => tile.GetComponent<Construction>()?.IsBuildMode() != true);

    private static void GridsAndObjectsAgree()
    {
        var covered = 0;
        foreach (var tile in PlacedTiles())
        {
            if (Vector3.Distance(tile.Transform.Right, Vector3.UnitX) > 0.001f)
                throw new CheckFailure($"{tile} is turned out of its cells");
            foreach (var cell in tile.ClosestPositions)
            {
                if (tile.Layer.GetTile(cell) is var held && held != tile.Owner)
                    throw new CheckFailure(
                        $"{tile} covers {cell}, where the grid holds {held?.Name ?? "nothing"}"
                    );
                covered++;
            }
        }
        // The loop has shown that each object's cells point back to it. The totals catch the
        // reverse, a cell filled by something no object covers: objects of 4 and 1 cells need 5
        // filled, and a sixth is a leftover.
        var filled = World.Instance.TileLayers.Sum(layer => layer.ObjectGrid.GetAllObjects().Count);
        if (filled != covered)
            throw new CheckFailure($"The grids have {filled} cells filled, but objects cover {covered}");

        // The path grid may be a frame behind.
        MoveDataLayer.Instance.UpdateQueuedPositions();
        foreach (var cell in World.Instance.BuildRect.ToPositions(maxInclusive: false))
        {
            // An empty cell yields null here and so counts as not blocked.
            var blocked =
                World.Instance.Structures.GetTile(cell)?.Require<GameTile>().BlockingMovement == true;
            // Open and blocked are opposites, so equal values are the disagreement: true and true
            // is an open cell under an obstacle, false and false a closed cell with nothing in the
            // way.
            if (PathGrid.Main!.IsOpen(cell) == blocked)
                throw new CheckFailure(
                    $"The path grid has {cell} {(blocked ? "open" : "blocked")}, and it is not"
                );
        }
    }

    private static void TilemapsShowWhatStands()
    {
        foreach (
            var bindings in PlacedTiles()
                .Select(tile => tile.GetComponent<TileMapBinding>())
                .OfType<TileMapBinding>()
                .GroupBy(binding => binding.GetTilemap())
        )
        {
            var tilemap = bindings.Key;
            if (
                bindings.FirstOrDefault(binding =>
                    tilemap.GetTile(binding.WorldToTilePosition().XY) != binding.RuleTile
                ) is
                { } unseen
            )
                throw new CheckFailure($"{unseen.Require<GameTile>()} is not drawn");
            // Every object has its tile by now, so a higher count means a tile that outlived its
            // object, and a lower one means objects sharing a tile.
            if (tilemap.TileCount != bindings.Count())
                throw new CheckFailure(
                    $"{tilemap} draws {tilemap.TileCount} tiles for {bindings.Count()} objects"
                );
        }
    }

    private static void RoomsAreUpToDate()
    {
        var layer = RoomInfoLayer.Instance;
        // With a recalculation still queued the kept rooms may rightly lag behind the tiles.
        if (layer.RecalculationQueued)
            return;
        // The list must be filled before the recalculation; a lazy query would read the new rooms
        // and compare them with themselves.
        var kept = layer.Rooms.Select(Describe).ToList();
        layer.RecalculateRooms();
        if (layer.Rooms.Select(Describe).Except(kept).FirstOrDefault() is { } missed)
            throw new CheckFailure(
                $"The rooms are stale: there is a {missed}, but only {string.Join("; ", kept.Except(layer.Rooms.Select(Describe)))}"
            );
    }

    private static void TheDisplayHasWhatItsStateNeeds()
    {
        var display = UIManager.Instance;
        var isStranded = display.State switch
        {
            UIState.BUILDING => !display.CurrentBuildable.IsAlive() || !display.CurrentBuildable.IsBuilding(),
            UIState.MARK_AREA => HighlightManager.Instance.State == HighlightState.NONE,
            UIState.SELECT_TILE => !display.currentSelection.IsAlive(),
            _ => false,
        };
        if (isStranded)
            throw new CheckFailure($"The display is in {display.State} with nothing to work on");

        // With no current buildable this is null, and any construction in build mode then counts
        // as a stray ghost.
        var held = display.CurrentBuildable?.Owner;
        if (Construction.BuildingList.Find(site => site.IsBuildMode() && site.Owner != held) is { } stray)
            throw new CheckFailure($"The ghost of {stray.Owner} is left on the map in {display.State}");
    }

    private static void NoStockIsNegative()
    {
        foreach (var inventory in Inventory.GetAll())
        {
            foreach (var (item, quantity) in inventory.Data.items)
            {
                if (quantity < 0)
                    throw new CheckFailure($"{inventory.Owner} holds {quantity} {item}");
            }
        }
    }

    private static void NoNumberIsNaN()
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
        {
            foreach (var field in NumbersOf(component.GetType()))
            {
                if (IsNaN(field.GetValue(component)))
                    throw new CheckFailure($"{field.Name} of {component} is NaN");
            }
        }
        // Needs are values in a collection, which the field scan above passes over because it
        // reads only fields of the listed number types.
        if (
            Colonist.GetAll().Find(colonist => colonist.SData.attributes.Values.Any(float.IsNaN)) is
            { } ailing
        )
            throw new CheckFailure($"A need of {ailing} is NaN");
    }

    /// <summary>
    /// A NaN in one coordinate carries through to the length, so one test covers a whole vector or
    /// rotation. Infinity passes.
    /// </summary>
    private static bool IsNaN(object? number) =>
        number switch
        {
            float value => float.IsNaN(value),
            double value => double.IsNaN(value),
            Vector2 vector => float.IsNaN(vector.Length()),
            Vector3 vector => float.IsNaN(vector.Length()),
            Quaternion rotation => float.IsNaN(rotation.Length()),
            _ => false,
        };

    /// <summary>
    /// Recursion ends at the null base type of object. Each base type on the way gets its own cache
    /// entry, which its other subclasses reuse.
    /// </summary>
    private static FieldInfo[] NumbersOf(Type? type)
    {
        if (type is null)
            return [];
        if (NumberFields.TryGetValue(type, out var known))
            return known;
        Type[] numbers =
        [
            typeof(float),
            typeof(double),
            typeof(Vector2),
            typeof(Vector3),
            typeof(Quaternion),
        ];
        return NumberFields[type] = [
            .. type.GetFields(OwnFields).Where(field => numbers.Contains(field.FieldType)),
            .. NumbersOf(type.BaseType),
        ];
    }
}
