/*
 * Checks world generation by turning a world into one line of text per cell and comparing those
 * lists between seeds, types and restarts. Start runs a game briefly, reseeds Rng and starts over
 * with the chosen type; Survey and CellsOf then read whichever world World.Instance holds. Because
 * that state is static, one game has to be disposed before the next is made, and a survey taken
 * while its own game is running.
 */
namespace Brimholt.Tests;

public sealed class WorldGenerationTests
{
    private static GenerationManager Generator => GenerationManager.Instance;

    [Fact]
    public void EverybodysFirstWorldIsTheSameAndOpensOnAMeadowWithTrees()
    {
        List<string> first;
        // The block ends the first game before the second begins. The survey is plain text, so it
        // can still be compared afterwards.
        using (new GameRun(seed: 1))
            first = Survey();
        using var game = new GameRun(seed: 2);

        Assert.Equal(first, Survey());
        Assert.True(CellsOf("tree").Count(cell => Camera.Main!.View.Contains(cell)) >= 3);
        Assert.True(
            Construction
                .CreateBuildMode(ConstructionData.Get("stockpile")!)
                .Require<Buildable>()
                .CheckIfCanBuild()
        );
    }

    [Fact]
    public void LaterWorldsFollowFromTheirSeed()
    {
        Assert.Equal(SecondWorld(seed: 1), SecondWorld(seed: 1));
        Assert.NotEqual(SecondWorld(seed: 1), SecondWorld(seed: 2));

        static List<string> SecondWorld(int seed)
        {
            using var game = Start(GenType.Classic, seed);
            return Survey();
        }
    }

    [Theory]
    [InlineData(GenType.Classic, BiomeType.Spring, 0.135f, 77)]
    [InlineData(GenType.Forest, BiomeType.Fall, 0.05f, 231)]
    [InlineData(GenType.Mountain, BiomeType.Winter, 0.45f, 57)]
    public void EachTypeKeepsItsRulesAndOutlastsARestart(
        GenType type,
        BiomeType biome,
        float rockShare,
        int trees
    )
    {
        using var game = Start(type);
        var world = World.Instance;

        // The share sets the least number of rocks, and up to 96 more may come on top. With 1,000
        // cells, a share of 0.05 would let 50 to 146 pass.
        Assert.InRange(Scene.FindAll<Rock>().Count() - (int)(rockShare * world.TotalWorldCells), 0, 96);
        Assert.NotEmpty(CellsOf("iron_boulder"));
        Assert.All(CellsOf("mountain"), cell => Assert.NotNull(world.Floors.GetTile(cell)));
        Assert.Equal(trees, CellsOf("tree").Count);
        Assert.All(
            CellsOf("tree").SelectMany(cell => cell.GetAdjacent()),
            side => Assert.Null(world.Structures.GetTile(side))
        );
        Assert.False(TutorialManager.Instance.IsComplete(Tutorial.BuildRoom));

        var before = Survey();
        game.Restart();
        Assert.Equal(before, Survey());
        Assert.Equal((type, biome), (Generator.GenType, Generator.BiomeType));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Both cases use seed 1, which gives Classic 77 trees and Forest 231 in the test above.
    /// Classic must return to its full count, Forest only to about half.
    /// </summary>
    [Theory]
    [InlineData(GenType.Classic, 77)]
    [InlineData(GenType.Forest, 116)]
    public void FelledTreesGrowBackOutOfSightButAForestStaysThinned(GenType type, int remaining)
    {
        using var game = Start(type);
        game.Restart();

        // ToList fixes the set of trees first, since felling and regrowth change it. The step
        // after each one gives the game a frame to respond.
        foreach (var tree in Scene.FindAll<Tree>().ToList())
        {
            tree.Owner.Destroy();
            game.Step();
        }

        Assert.InRange(CellsOf("tree").Count, remaining - 1, remaining);
        Assert.All(
            CellsOf("tree"),
            cell => Assert.True(Vector2.Distance(cell, UIManager.GetCameraWorldCenter()) >= 10)
        );
    }

    private static GameRun Start(GenType type, int seed = 1)
    {
        var game = new GameRun(seed);
        game.Step(2);
        // Without this, the new world would depend on how many random numbers the first one had
        // drawn.
        Rng.Seed(seed);
        game.StartOver(type);
        return game;
    }

    private static List<Vector2Int> CellsOf(string template) =>
        World
            .Instance.MapRect.ToPositions(maxInclusive: false)
            .FindAll(cell => World.Instance.Structures.GetTile(cell)?.Template?.AssetId == template);

    /// <summary>For every cell: what is there, how it is drawn, and whether it can be walked on.</summary>
    private static List<string> Survey()
    {
        // The tilemaps are listed once, so their order is the same for each cell. A missing tile
        // joins as empty text and the later entries keep their places.
        var (world, tilemaps) = (World.Instance, Scene.FindAll<Tilemap>().ToList());
        return world
            .MapRect.ToPositions(maxInclusive: false)
            .ConvertAll(cell =>
                string.Join(
                    ' ',
                    [
                        $"{cell} {world.Pathfinding!.IsOpen(cell)}",
                        .. world.TileLayers.Select(layer => layer.GetTile(cell)?.Template?.AssetId),
                        world.Structures.GetTile(cell)?.GetComponent<SpriteRenderer>()?.Sprite?.AssetId,
                        .. tilemaps.Select(tilemap => tilemap.GetTile(cell)?.AssetId),
                    ]
                )
            );
    }
}
