/*
 * Fills the whole buildable area of a 100 by 100 world with one room, and checks that it is found
 * as enclosed both when built and after a restart.
 */
namespace Brimholt.Tests;

public sealed class LargestRoomTests
{
    [Fact]
    public void OneRoomCanFillTheLargestMap()
    {
        using var game = new GameRun(adjust: options =>
            options with
            {
                Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
                {
                    [TheGame.ENTRY_SCENE] = BareLargeWorld,
                },
            }
        );
        var area = World.Instance.BuildRect;

        // Walls stand on both edges of the outline, hence one less than the size. An inner side of
        // 94 means 96 cells with walls.
        Stage.BuildRoom(new(area.Min, area.Size - Vector2Int.One));
        game.Step();
        AssertOneRoom();
        game.Restart();
        AssertOneRoom();

        static void AssertOneRoom()
        {
            var room = Assert.Single(RoomInfoLayer.Instance.Rooms);
            Assert.Equal((true, 94 * 94), (room.Enclosed, room.Space));
        }
    }

    private static IEnumerable<SceneObject> BareLargeWorld()
    {
        foreach (var root in EntryScene.Build())
        {
            // Both changes precede the yield, so the caller receives a root already resized and
            // without generation.
            root.GetComponent<World>()?.MapDimensions = new(100, 100);
            root.GetComponentInChildren<GenerationManager>()?.Enabled = false;
            yield return root;
        }
    }
}
