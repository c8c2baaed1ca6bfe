/*
 * Checks what the world generators put into a scene. A grove is grown from a seed, and Growth
 * lists its objects so that two growths can be compared or their positions measured. The last test
 * covers a spawner, which adds characters over time up to a limit.
 */
using Tamberlyn.Generator;

namespace Brimholt.Tests;

public sealed class ScatterTests : ShowcaseTest
{
    [Fact]
    public void TheSavedSeedGrowsTheSameGroveAgainAndAnotherDoesNot()
    {
        var first = Growth(PlantGrove());
        Assert.NotEmpty(first);
        TheGame.Get().Save();
        Game.Restart();
        // Moves the shared random source to another state, so an equal grove can only come from
        // the saved seed.
        Rng.Seed(99);

        var grove = PlantGrove();
        Assert.Equal(first, Growth(grove));
        grove.GenerateRandomWorld(SaveData.Get().world_seed + 5);
        // Entries include id, position and scale, so a grove from another seed must not repeat a
        // single one.
        Assert.Empty(first.Intersect(Growth(grove)));
    }

    [Fact]
    public void ObjectsKeepApartAndToTheirSideOfTheEdge()
    {
        var grove = PlantGrove();
        var xs = Growth(grove).ToLookup(thing => thing.Name, thing => thing.Position.X);
        var edge = grove.zone.Bounds.Max.X;

        // Trees stay at least 3 inside the edge, while stones keep to the strip between 2 and 0.5
        // from it.
        Assert.InRange(xs["grove_tree"].Max(MathF.Abs), 0, edge - 3);
        Assert.InRange(xs["grove_stone"].Min(MathF.Abs), edge - 2, edge - 0.5f);
        // With all x values sorted, comparing neighbours is enough to show that every pair is at
        // least 1 apart.
        var inOrder = xs.SelectMany(kind => kind).Order().ToList();
        Assert.All(inOrder.Zip(inOrder.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 1));
    }

    [Fact]
    public void ASpawnerFillsUpToItsLimitAndReplacesOnlyWhatIsLost()
    {
        var spawner = Showcase.Spawn<Spawner>("campsite", 10, -5);
        Showcase.Spawn("visitor", 10, -3);
        // Ten intervals give time to reach the limit, and the count must stop there.
        Game.Run(GameRun.Hours(10 * spawner.spawn_interval));
        Assert.Equal(spawner.spawn_max, NPC.GetAll().Count);

        NPC.GetAll()[0].Kill();
        TheGame.Get().Pause();
        Game.Run(GameRun.Hours(3 * spawner.spawn_interval));
        // Paused time does not count for the spawner, so the loss is made good only after the game
        // goes on.
        Assert.Equal(spawner.spawn_max - 1, NPC.GetAll().Count);

        TheGame.Get().Unpause();
        Game.Run(GameRun.Hours(3 * spawner.spawn_interval));
        Assert.Equal(spawner.spawn_max, NPC.GetAll().Count);
    }

    private static List<(string Name, string Id, Vector3 Position, Vector3 Scale)> Growth(
        BiomeGenerator grove
    ) =>
        grove
            .Owner.GetComponentsInChildren<UniqueID>()
            .ConvertAll(id => (id.Owner.Name, id.uid, id.Transform.Position, id.Transform.Scale));

    private BiomeGenerator PlantGrove()
    {
        var grove = Showcase.Spawn<BiomeGenerator>("grove", 0, -6);
        Game.Step();
        return grove;
    }
}
