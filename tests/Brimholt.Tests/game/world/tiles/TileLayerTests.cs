/*
 * Checks the rules by which tiles are placed, replaced, drawn and removed on the world's layers.
 * Most tests build or plan a piece through the base class, or call CreateTile directly, then read
 * the layer, the movement data or the tilemap. Some effects are read at once and others only after
 * Game.Step, so the place of each step is part of what is tested.
 */
namespace Brimholt.Tests;

public sealed class TileLayerTests : ColonyScenario
{
    private static StructureLayer Structures => World.Instance.Structures;

    /// <summary>
    /// A key is x + 100 * y, also below zero. So 197 must be read back as (-3, 2), since 2 * 100 -
    /// 3 = 197, and not as (97, 1).
    /// </summary>
    [Theory]
    [InlineData(-203, -3, -2)]
    [InlineData(197, -3, 2)]
    [InlineData(-197, 3, -2)]
    [InlineData(-5050, -50, -50)]
    public void SavedKeysKeepTheirMeaning(int key, int x, int y)
    {
        Assert.Equal(key, Structures.ObjectGrid.PositionTokey(new(x, y)));
        Assert.Equal(new(x, y), Structures.ObjectGrid.KeyToPosition(key));
    }

    [Fact]
    public void ALargePieceIsReportedAndBlocksCellByCell()
    {
        List<(TileChangeType, Vector2Int)> changes = [];
        Structures.OnChangeDelegate += (_, cell, change, _) => changes.Add((change, cell));
        // Column by column, the order in which the changes are expected at the end.
        Vector2Int[] cells = [new(-4, 2), new(-4, 3), new(-3, 2), new(-3, 3)];

        var piece = Plan("stockpile", -4, 2);
        Game.Step();
        // Positions are cell centres, so a 2 by 2 piece from (-4, 2) has its middle at (-3.5,
        // 2.5).
        Assert.Equal(new(-3.5f, 2.5f, 0), piece.Transform.Position);
        AssertOpen(true);

        piece.FinishProgress();
        AssertOpen(false);

        // Naming a single cell, here the last, has to remove the whole piece.
        Structures.DestoryTile(cells[^1]);
        Game.Step();
        AssertOpen(true);
        Assert.False(piece.IsAlive());
        Assert.Equal(
            [
                .. cells.Select(cell => (TileChangeType.ADD, cell)),
                .. cells.Select(cell => (TileChangeType.REMOVE, cell)),
            ],
            changes
        );

        void AssertOpen(bool open) =>
            Assert.All(
                cells,
                cell =>
                    Assert.Equal(
                        (open, open),
                        (MoveDataLayer.Instance.IsTileMovable(cell), World.Instance.Pathfinding!.IsOpen(cell))
                    )
            );
    }

    [Theory]
    [InlineData("wall_wood", "door_wood", true)]
    [InlineData("door_wood", "wall_wood", false)]
    [InlineData("wall_wood", "wall_wood", false)]
    [InlineData("floor_rough", "floor_stone", true)]
    [InlineData("floor_wood", "wall_wood", true)]
    [InlineData("floor_wood", "plot_wheat", false)]
    [InlineData("plot_wheat", "floor_wood", false)]
    public void WhatIsThereDecidesWhatMayFollow(string first, string second, bool allowed)
    {
        var occupant = Build(first, 4, 4);
        var template = Content.Get<Template>(second);
        var layer = template.GetComponent<GameTile>()!.Layer;

        Assert.Equal(allowed, layer.CreateTile(new(4, 4), template) is not null);
        Game.Step();
        // The occupant goes only if the newcomer was allowed and shares its layer. A door takes
        // the place of a wall, but a floor stays beneath a new wall.
        Assert.Equal(allowed && layer == occupant.Require<GameTile>().Layer, !occupant.IsAlive());
    }

    [Fact]
    public void ForceClearsACellButNeverOpensTheMargin()
    {
        var (wall, area) = (Content.Get<Template>("wall_wood"), World.Instance.BuildRect);
        // Max lies just outside the area, so the last buildable cell is one less on both axes.
        var last = area.Max - Vector2Int.One;

        // The repeated cell makes the second call force its way over the wall just placed.
        Assert.All(
            [area.Min, last, last],
            cell => Assert.NotNull(Structures.CreateTile(cell, wall, forceSet: true))
        );
        Assert.All(
            [
                area.Min + Vector2Int.Left,
                area.Min + Vector2Int.Down,
                last + Vector2Int.Right,
                last + Vector2Int.Up,
            ],
            cell => Assert.Null(Structures.CreateTile(cell, wall, forceSet: true))
        );
        Assert.Null(World.Instance.Floors.CreateTile(new(4, 4), wall, forceSet: true));
    }

    [Fact]
    public void NothingIsTakenDownForAPieceThatIsRefused()
    {
        var wall = Build("wall_wood", 4, 4);
        Node("stone_boulder", 5, 4);
        var wideDoor = Content.Get<Template>("door_wood").Instantiate(new Vector3(4.5f, 4, 0));
        wideDoor.Require<GameTile>().TileDimensions = new(2, 1);

        // The rectangle includes its far edge, so it covers (4, 4) and (5, 4). The boulder on the
        // second cell must cause the refusal before the wall on the first is touched.
        Structures.SetMultiTile(wideDoor, new(4, 4, 1, 0));

        Assert.Same(wall.Owner, Structures.GetTile(new(4, 4)));
        Assert.Equal(0, Stored("wood"));
    }

    [Fact]
    public void ATileIsFaintUntilBuiltAndLeavesWithItsLastOwner()
    {
        var (tilemap, cell) = (Scene.Find("Structures")!.Require<Tilemap>(), new Vector2Int(4, 4));
        var first = Plan("wall_wood", 4, 4);
        Game.Step();
        Assert.True(tilemap.GetColor(cell).A < 1);

        // No step comes between cancelling and rebuilding, so the first wall's removal must not
        // wipe the tile that now belongs to the second.
        first.CancelConstruct();
        var second = Build("wall_wood", 4, 4);
        Game.Step(2);
        Assert.Equal(
            (second.Require<TileMapBinding>().RuleTile, Color.White),
            (tilemap.GetTile(cell), tilemap.GetColor(cell))
        );

        second.Kill();
        Game.Step();
        Assert.Null(tilemap.GetTile(cell));
    }
}
