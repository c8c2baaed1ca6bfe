namespace Brimholt.Tests;

/// <summary>A finished wall never leaves a colonist shut away from the stockpile, nor idle for good.</summary>
public sealed class WalledInTests : ColonyScenario
{
    private static readonly List<Vector2Int> BehindTheWall = [new(5, 7), new(6, 7), new(7, 7)];

    /// <summary>A natural clearing of rock around the stockpile, open to the east by one cell only.</summary>
    private static void Pocket()
    {
        var rock = new RectInt(-4, -4, 8, 8);
        foreach (
            var cell in rock.GetEdgePositions(maxInclusive: true).Where(cell => cell != new Vector2Int(4, 0))
        )
            Node("mountain", cell.X, cell.Y);
    }

    /// <summary>
    /// Rock east of the clearing, with a corridor into it at y 6 that ends at a wall at (5, 6) and two sites for more,
    /// and a pocket of three cells behind them, which only a walk through a wall can reach.
    /// </summary>
    private static (Construction First, Construction Last) WallsIntoAPocket()
    {
        foreach (var cell in new RectInt(2, 3, 7, 6).ToPositions(maxInclusive: true))
        {
            if (cell.Y != 6 && !BehindTheWall.Contains(cell))
                Node("mountain", cell.X, cell.Y);
        }
        foreach (var x in new[] { 8, 9 })
            Node("mountain", x, 6);
        Stage.Give("wood", 20);
        Build("wall_wood", 5, 6);
        return (Plan("wall_wood", 6, 6), Plan("wall_wood", 7, 6));
    }

    [Fact]
    public void ABuilderWhoClosesTheClearingOfTheStockpileStaysInItAndWorksOn()
    {
        Pocket();
        Stage.Give("wood", 20);
        var gap = Plan("wall_wood", 4, 0);
        var builder = Settle(2, 0);
        Until(gap.IsCompleted);

        Assert.True(Stockpile.Interactable.IsReachableBy(builder.Character));
        // With its hands full, as when it had been out gathering.
        builder.Inventory.AddItem(Goods("stone"), builder.Inventory.CountAvailableCargo());
        var rock = Marked("stone_boulder", -2, 2);
        Until(() => builder.GetCurrentActionTarget() == rock.Interactable);
    }

    [Theory]
    [InlineData(7, 0, 8, 0)] // in the wall itself
    [InlineData(5, 0, 8, 0)] // in the doorless room that the wall closes
    public void OneShutInByAnotherBuildersWallIsSetDownOnTheStockpilesSide(int x, int y, int outX, int outY)
    {
        SealIn(5, 0);
        var last = new Vector2Int(7, 0);
        World.Instance.Structures.GetTile(last)!.Destroy();
        Game.Step();
        var wall = Plan("wall_wood", last.X, last.Y);
        var shutIn = Settle(x, y);
        var stockpileSide = Vector2Int.Round(Stockpile.Transform.Position.XY());

        wall.FinishProgress();

        Assert.Equal(new Vector2Int(outX, outY), Vector2Int.Round(shutIn.Transform.Position.XY()));
        Assert.True(PathGrid.Main!.CanReach(new Vector2(outX, outY), stockpileSide));
    }

    [Fact]
    public void OneShutOutWithFullHandsPutsTheLoadDownAndGathersTillTheWayHomeOpens()
    {
        SealIn(0, 0);
        var outside = Settle(7, 0);
        var load = outside.Inventory.CountAvailableCargo();
        outside.Inventory.AddItem(Goods("wood"), load);
        var tree = Marked("tree", 8, 3);

        Until(() => outside.GetCurrentActionTarget() == tree.Interactable);
        Assert.Equal(load, Item.GetAll().Sum(stack => stack.quantity));

        World.Instance.Structures.GetTile(new(2, 0))!.Destroy();
        tree.UnmarkForHarvest();
        Until(() => Stored("wood") >= load && Item.GetAll().Count == 0, hours: 12);
    }

    [Fact]
    public void ABuilderInARockBesideItsWallIsNotLeftWithAWayOnlyIntoAPocket()
    {
        // The builder stands in the rock at (7, 5); beyond it lies one open cell, shut in by rock.
        foreach (var (x, y) in new[] { (7, 6), (7, 4), (5, 5), (6, 6), (6, 4) })
            Node("stone_boulder", x, y);
        var builder = Settle(6, 5);
        Node("stone_boulder", 7, 5);
        builder.Transform.Position = new(7, 5, 0);
        var wall = Plan("wall_wood", 8, 5);

        wall.FinishProgress();

        Assert.True(Stockpile.Interactable.IsReachableFrom(builder.Transform.Position));
    }

    [Fact]
    public void ABuilderInAWallNeverLeavesItByTheFarSideIntoAPocket()
    {
        var (first, _) = WallsIntoAPocket();
        var builder = Settle();
        Until(first.IsCompleted);

        Game.TryRunUntil(
            () => BehindTheWall.Contains(Vector2Int.Round(builder.Transform.Position.XY())),
            GameRun.Hours(4)
        );

        Assert.True(Stockpile.Interactable.IsReachableFrom(builder.Transform.Position));
    }

    [Theory]
    [InlineData(7, 6, 7, 6)] // in the piece, whose only open side is the pocket
    [InlineData(6, 6, 7, 6)] // in the wall beside it, with a way only into the pocket
    [InlineData(5, 7, 7, 6)] // in the pocket
    [InlineData(5, 7, -6, -6)] // in the pocket, far from the piece
    public void WhoeverAPieceLeavesShutInIsSetDownAtTheNearestPlaceThatLeadsHome(
        int x,
        int y,
        int pieceX,
        int pieceY
    )
    {
        var (first, last) = WallsIntoAPocket();
        first.FinishProgress();
        var piece = (pieceX, pieceY) == (7, 6) ? last : Plan("wall_wood", pieceX, pieceY);
        var shutIn = Settle(5, 7);
        shutIn.Transform.Position = new(x, y, 0);

        piece.FinishProgress();

        Assert.Equal(new Vector2Int(4, 6), Vector2Int.Round(shutIn.Transform.Position.XY()));
    }

    [Fact]
    public void OneSavedShutInIsLetOutAtTheNextStart()
    {
        var (first, last) = WallsIntoAPocket();
        first.FinishProgress();
        last.FinishProgress();
        Settle().Transform.Position = new(6, 7, 0);

        Game.Restart();

        var home = Assert.Single(Storage.GetAll()).Interactable;
        Assert.False(home.IsReachableFrom(new(6, 7, 0)));
        var shutIn = Assert.Single(Colonist.GetAll());
        Until(() => home.IsReachableFrom(shutIn.Transform.Position), hours: 1);
    }
}
