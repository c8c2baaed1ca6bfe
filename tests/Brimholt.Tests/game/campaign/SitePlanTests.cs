/*
 * Checks that a site plan finds its way to a rock that is hard to get at. Each test arranges the
 * map, steps the game so that the changes take hold, and asks the plan for a way: a list in
 * digging order whose last entry is the goal.
 */
namespace Brimholt.Tests;

public sealed class SitePlanTests
{
    [Fact]
    public void TheLastRockByTheEdgeOfTheMapIsMinedToo()
    {
        using var game = new GameRun().Settle();
        var stone = Content.Get<ItemData>("stone");
        // With all other stone gone, the rock created below is the only one the plan can choose.
        Gatherable.GetAll().FindAll(node => node.item == stone).ForEach(node => node.Owner.Destroy());
        game.Step();
        // Sits in the lowest row of the area where building is allowed, so a search that stops
        // short of the border would miss it.
        var rock = World
            .Instance.Structures.CreateTile(
                new(Stage.Home.X, World.Instance.BuildRect.YMin),
                Content.Get<Template>("mountain")
            )!
            .Require<Gatherable>();
        var stockpile = Survey.Definition("stockpile").prefab!.GetComponent<GameTile>()!.TileDimensions;

        var way = new SitePlan(Area.Of(Stage.Home, stockpile)).WayToNearest(stone);

        Assert.Same(rock, way[^1]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABoulderInALotsWallWithRockOnEverySideIsDugOutTo()
    {
        using var game = new GameRun().Settle();
        var stockpile = Survey.Definition("stockpile").prefab!.GetComponent<GameTile>()!.TileDimensions;
        var plan = new SitePlan(Area.Of(Stage.Home, stockpile));
        var lot = plan.Reserve(new(7, 6), walled: true);
        var corner = lot.Area.Min;
        // Empties the corner and the ring around it, so that the boulder and its rock can be
        // placed there.
        game.Clear(corner.ExpandToRect(1));
        var boulder = World
            .Instance.Structures.CreateTile(corner, Content.Get<Template>("stone_boulder"))!
            .Require<Gatherable>();
        // Fills the neighbouring cells, which makes the boulder unreachable until one of these is
        // dug away.
        var rock = corner
            .GetAdjacent()
            .Select(side => World.Instance.Structures.CreateTile(side, Content.Get<Template>("mountain")))
            .ToList();
        game.Step();

        var way = plan.WayInto(lot, corner);

        Assert.False(boulder.Interactable.IsReachableByColony());
        Assert.Same(boulder, way[^1]);
        // The entry before the boulder must be one of the surrounding rocks, since that one has to
        // be opened first.
        Assert.Contains(way[^2].Owner, rock);
        Assert.Empty(game.Errors);
    }
}
