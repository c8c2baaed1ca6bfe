namespace Brimholt.Tests;

/// <summary>A tree that grows back in play never closes a way, whatever the shape that four free sides leave open.</summary>
public sealed class GrownTreeTests : ColonyScenario
{
    /// <summary>As far from the middle of the view as a tree grows in play.</summary>
    private const float OutOfSight = 10;

    private static GenerationManager Generator => GenerationManager.Instance;

    /// <summary>
    /// Lays a shape east of the stockpile, beyond the view, where every cell beside the ones returned is free of
    /// structures: it returns where trees are tried, in turn, and the cell at the far end of its way.
    /// </summary>
    private static (Vector2Int[] Trees, Vector2Int FarEnd) Lay(string shape)
    {
        switch (shape)
        {
            case "tunnel":
                // Rock from (4, -2) to (9, 1), dug into from the west as far as (7, 0).
                Rock(new RectInt(4, -2, 5, 3), open: cell => cell.Y == 0 && cell.X <= 7);
                return ([new(3, 0)], new(7, 0));
            case "cave":
                // Rock round a cave from (6, -1) to (8, 1), whose mouth is the one cell (5, 0).
                Rock(
                    new RectInt(5, -2, 4, 4),
                    open: cell =>
                        cell == new Vector2Int(5, 0) || (cell.X is >= 6 and <= 8 && cell.Y is >= -1 and <= 1)
                );
                return ([new(4, 0)], new(7, 0));
            case "gap":
                // Walls round a yard, but for a rock at (4, 1) and the gap below it.
                foreach (var cell in new RectInt(4, -3, 5, 6).GetEdgePositions(maxInclusive: true))
                {
                    if (cell == new Vector2Int(4, 1))
                        Node("mountain", cell.X, cell.Y);
                    else if (cell != new Vector2Int(4, 0))
                        Build("wall_wood", cell.X, cell.Y);
                }
                return ([new(3, 0)], new(6, 0));
            case "corridor":
                // Between two walls, to a wall at its end.
                for (var x = 4; x <= 8; x++)
                {
                    Build("wall_wood", x, 1);
                    Build("wall_wood", x, -1);
                }
                Build("wall_wood", 9, 0);
                return ([new(3, 0)], new(8, 0));
            case "two at once":
                // One cell in a corner of rock, with two ways out, which two trees would close between them.
                Node("mountain", 6, 0);
                Node("mountain", 5, -1);
                return ([new(4, 0), new(5, 1)], new(5, 0));
            case "a way round":
                // Rocks at two corners, which the cell's sides get round further out.
                Node("mountain", 6, 1);
                Node("mountain", 4, -1);
                return ([new(5, 0)], new(7, 0));
            default:
                throw new ArgumentException(shape);
        }
    }

    private static void Rock(RectInt area, Func<Vector2Int, bool> open)
    {
        foreach (var cell in area.ToPositions(maxInclusive: true).Where(cell => !open(cell)))
            Node("mountain", cell.X, cell.Y);
    }

    [Theory]
    [InlineData("tunnel", 8, 0)]
    [InlineData("cave", 9, 0)]
    public void AMinerAtWorkBehindAMouthIsNeverShutInByATreeThatGrowsBeforeIt(
        string shape,
        int faceX,
        int faceY
    )
    {
        var (trees, farEnd) = Lay(shape);
        var miner = Settle(farEnd.X, farEnd.Y);
        var face = World.Instance.Structures.GetTile(new(faceX, faceY))!.Require<Gatherable>();
        face.MarkForGather();
        Until(() => miner.GetCurrentActionTarget() == face.Interactable);

        Assert.False(Generator.TryCreateTree(trees[0], OutOfSight));
        Game.Step();

        Assert.True(Stockpile.Interactable.IsReachableFrom(miner.Transform.Position));
        Until(() => Stored("stone") > 0, hours: 12);
    }

    [Theory]
    [InlineData("tunnel", 0)]
    [InlineData("cave", 0)]
    [InlineData("gap", 0)]
    [InlineData("corridor", 0)]
    [InlineData("two at once", 1)]
    [InlineData("a way round", 1)]
    public void NoTreeThatGrowsInPlayClosesTheLastWayToAnyCell(string shape, int grown)
    {
        var (trees, farEnd) = Lay(shape);
        Game.Step();
        var paths = PathGrid.Main!;
        var home = Vector2Int.Round(Stockpile.Transform.Position.XY()) + new Vector2Int(-1, 0);
        Assert.True(paths.CanReach(farEnd, home));
        var joined = paths
            .Area.ToPositions(maxInclusive: false)
            .FindAll(cell => paths.IsOpen(cell) && paths.CanReach(cell, home));

        // In one frame, as when two trees fall at once.
        Assert.Equal(grown, trees.Count(cell => Generator.TryCreateTree(cell, OutOfSight)));
        Game.Step();

        Assert.All(
            joined.Where(paths.IsOpen),
            cell => Assert.True(paths.CanReach(cell, home), $"{cell} is shut off")
        );
    }
}
