namespace Brimholt.Tests;

public sealed class SitePlanTests
{
    [Fact]
    public void TheLastRockByTheEdgeOfTheMapIsMinedToo()
    {
        using var game = new GameRun().Settle();
        var stone = Content.Get<ItemData>("stone");
        Gatherable.GetAll().FindAll(node => node.item == stone).ForEach(node => node.Owner.Destroy());
        game.Step();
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
}
