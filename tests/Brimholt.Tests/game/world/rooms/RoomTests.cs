/*
 * Checks how rooms follow the structures on their cells. The constructor builds a walled room and
 * steps once, and each test then alters walls, floors or furniture and steps again before reading
 * the result through Inside.
 */
namespace Brimholt.Tests;

public sealed class RoomTests : ColonyScenario
{
    private static readonly RectInt Outline = new(3, 3, 4, 4);
    private static readonly Vector2Int WestWall = new(3, 5);

    /// <summary>
    /// Looked up afresh at each use, because a change of walls may put another Room at this cell.
    /// </summary>
    private static Room Inside => RoomInfoLayer.Instance.RoomMap[new(4, 4)];

    public RoomTests()
    {
        Stage.BuildRoom(Outline);
        Game.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoomOpensAndClosesWithItsWalls(bool restored)
    {
        if (restored)
            Game.Restart();
        // The outline runs from 3 to 7 on both axes with its walls, leaving 3 by 3 cells inside.
        // The 12 walls are three per side, without the corners.
        Assert.Equal((true, 9, 12), (Inside.Enclosed, Inside.Space, Inside.ConstructedWalls.Count));
        Assert.True(TutorialManager.Instance.IsComplete(Tutorial.BuildRoom));

        World.Instance.Structures.GetTile(WestWall)!.Require<Construction>().Deconstruct();
        Game.Step(2);
        Assert.False(Inside.Enclosed);
        Assert.True(MoveDataLayer.Instance.IsTileMovable(WestWall));

        // A planned wall doesn't close the gap; only finishing it does.
        var wall = Plan("wall_stone", WestWall.X, WestWall.Y);
        Game.Step();
        Assert.False(Inside.Enclosed);

        wall.FinishProgress();
        Game.Step();
        Assert.True(Inside.Enclosed);
    }

    [Fact]
    public void ADiagonalWallDividesARoomAndAnUnbuiltFloorOpensIt()
    {
        // The three pieces run corner to corner across the 3 by 3 inside, leaving three cells on
        // either side. Cells that touch only diagonally are therefore not joined.
        Build("wall_wood", 4, 6);
        Build("door_wood", 5, 5);
        Node("mountain", 6, 4);
        Game.Step();
        var other = RoomInfoLayer.Instance.RoomMap[new(6, 6)];
        Assert.Equal((3, 3, true), (Inside.Positions.Count, other.Positions.Count, Inside.Enclosed));

        Plan("floor_stone", 5, 4);
        Game.Step();
        Assert.False(Inside.Enclosed);
    }

    [Fact]
    public void APieceCountsOnEveryCellEvenInANook()
    {
        // This wall leaves eight cells, with (4, 6) and (6, 6) as nooks beside it.
        Build("wall_wood", 5, 6);
        Game.Step();
        foreach (var cell in Inside.Positions)
            Stage.Build("plant_0", cell, finished: false);
        Game.Step();
        Assert.Equal(0, Inside.GetDecorationsOfTier(0));

        foreach (var plant in Construction.BuildingList.Where(site => site.IsConstructing()))
            plant.FinishProgress();
        Assert.Equal((8, 0), (Inside.GetDecorationsOfTier(0), Inside.Space));

        Game.Restart();
        Assert.Equal((8, 0), (Inside.GetDecorationsOfTier(0), Inside.Space));
    }

    [Fact]
    public void NoiseNamesEachOtherKindOnce()
    {
        var kitchen = Build("kitchen_0", 4, 4).data;
        Plan("kitchen_0", 4, 6);
        Game.Step();

        Assert.Equal(2, Inside.Furnitures.Count);
        Assert.Equal(
            $"Noisy {kitchen.title}",
            Inside.GetComfortFromNoise(dislikesNoise: true, null).DisplayName
        );
        // Passing the kitchen's own data leaves its kind out, and nothing else here is noisy.
        Assert.Equal(0, Inside.GetComfortFromNoise(dislikesNoise: true, kitchen).Value);
        Assert.Equal(0, Inside.GetComfortFromNoise(dislikesNoise: false, null).Value);
    }
}
