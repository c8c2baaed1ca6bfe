/*
 * Checks the ghost, the construction in build mode that the player moves about before placing it.
 * Hold creates one and MoveTo steers it through its offset from the camera, after which the tests
 * read its colour and try to finish the build. They cover when a place is refused, what happens to
 * the ghost after a placement, and how a door's preview stays apart from the wall it will replace.
 */
namespace Brimholt.Tests;

public sealed class GhostTests : ColonyScenario
{
    private static List<Construction> Ghosts =>
        [.. Construction.BuildingList.Where(site => site.IsBuildMode())];

    [Fact]
    public void ItIsRedUntilThePlaceIsFreeAndTheCostIsInStock()
    {
        // At x 4.5 the table covers the cells 4 and 5. It is refused here for want of wood, and
        // later because of the boulder on cell 5.
        var ghost = Hold("table_0", 4.5f, 4);
        var sprite = ghost.Require<SpriteRenderer>();
        AssertRefused();

        Stage.Give("wood", 100);
        Game.Step();
        Assert.Same(UIManager.Instance.BlueprintMaterial, sprite.Material);

        Node("stone_boulder", 5, 4);
        AssertRefused();

        var edge = World.Instance.BuildRect.XMax;
        // Frees the cells at the border, so that only the border itself can refuse the table.
        Game.Clear(new(edge - 2, 4, 2, 0));
        // Here the table would cover the cells edge - 1 and edge, the second of which is outside.
        // One cell further in it covers edge - 2 and edge - 1 and fits.
        MoveTo(ghost, edge - 0.5f, 4);
        AssertRefused();
        MoveTo(ghost, edge - 1.5f, 4);
        Assert.True(ghost.Require<Buildable>().AttemptFinishBuild());

        void AssertRefused()
        {
            // The colour is brought up to date by a step, so it is read only after one.
            Game.Step();
            Assert.Equal(ghost.ConstructionModel!.invalidBuildColor, sprite.Color);
            Assert.False(ghost.Require<Buildable>().AttemptFinishBuild());
        }
    }

    [Fact]
    public void ItKnowsTheLayersRuleAboutFloors()
    {
        Build("floor_wood", 4, 4);
        Assert.False(Hold("plot_wheat", 4, 4).Require<Buildable>().AttemptFinishBuild());
    }

    /// <summary>
    /// Without shift the next ghost moves on by the table's width of 2, from 4.5 to 6.5. With shift
    /// held it stays at 4.5.
    /// </summary>
    [Theory]
    [InlineData(false, 6.5f)]
    [InlineData(true, 4.5f)]
    public void OneGhostFollowsAPlacementAndIsNeverSaved(bool shift, float nextX)
    {
        Stage.Give("wood", 100);
        var table = Hold("table_0", 4.5f, 4);
        if (shift)
            Input.Queue(new InputEvent.KeyDown(Key.LeftShift));

        Game.Player.Confirm();

        // The held object itself becomes the table, and the ghost found next is a new one.
        Assert.Same(table.Owner, World.Instance.Structures.GetTile(new(5, 4)));
        Assert.Equal(new(nextX, 4, 0), Assert.Single(Ghosts).Transform.Position);
        Game.Restart();
        // The second ghost was still held at the restart, so a count of 1 shows it was not saved.
        Assert.Equal(1, Construction.CountBuildsAndConstructions(table.data));
    }

    [Fact]
    public void ADoorsGhostLeavesTheWallAloneUntilItIsPlaced()
    {
        Stage.Give("wood", 100);
        var wall = Build("wall_wood", 4, 4);
        var (walls, blueprints) = (
            Scene.Find("Structures")!.Require<Tilemap>(),
            Scene.Find("Blueprints")!.Require<Tilemap>()
        );
        var door = Hold("door_wood", 0, 0);
        Assert.Equal(door.ConstructionModel!.invalidBuildColor, blueprints.Color);

        MoveTo(door, 4, 4);
        Assert.Equal((1, Color.White), (blueprints.TileCount, blueprints.Color));
        // The preview is drawn on the blueprint map only, so the structure map still shows the
        // wall's tile under the door.
        Assert.Same(wall.Require<TileMapBinding>().RuleTile, walls.GetTile(new(4, 4)));

        // Placing leaves a further ghost in hand; going back removes it and clears its blueprint
        // tile.
        Game.Player.Confirm().Press("Back");
        Assert.Empty(Ghosts);
        Assert.Equal(0, blueprints.TileCount);
        Assert.Same(door.Require<TileMapBinding>().RuleTile, walls.GetTile(new(4, 4)));
    }

    private Construction Hold(string id, float x, float y)
    {
        var ghost = Construction.CreateBuildMode(ConstructionData.Get(id)!);
        MoveTo(ghost, x, y);
        return ghost;
    }

    /// <summary>
    /// A ghost's place is kept as an offset from the camera's centre, so the centre is subtracted
    /// from the wanted position.
    /// </summary>
    private void MoveTo(Construction ghost, float x, float y)
    {
        ghost.Require<Buildable>().PlacementOffset = new Vector2(x, y) - UIManager.GetCameraWorldCenter();
        Game.Step(2);
    }
}
