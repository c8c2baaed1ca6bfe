/*
 * Sets up a building site with Stage, looks at it, then holds a door and a bed over it by the
 * pointer to show how placing looks. After that it replaces the world once for each configured
 * type and looks at each from the widest zoom. The site comes first because StartOver discards the
 * world it stands in.
 */
namespace Brimholt.Harness;

/// <summary>Stops at a building site in each of its states, and over each type of world.</summary>
public static class WorldTour
{
    /// <param name="look">Called at each stop, with its name.</param>
    /// <returns>The errors that the game logged on the way.</returns>
    public static List<string> Run(Vector2Int size, Action<string> look)
    {
        using var game = new GameRun();
        Screen.Size = size;
        game.Settle();
        LayOutSite(game);
        Look("site");

        game.Player.Press("Build", "Rooms", "menu_door_wood").TapWorld(At(-7, 1));
        Look("door_ghost");
        // The stockpile from Settle stands here, so the door has no room.
        game.Player.TapWorld(Stage.Home);
        Look("door_ghost_refused");
        // This cell is in the right wall of the wooden room, which spans x from -7 to -3.
        game.Player.Press("Back", "Build", "Furniture", "menu_bed_0").TapWorld(At(-3, 0));
        Look("bed_ghost_refused");

        // The keys are copied because StartOver replaces the world while the loop runs.
        foreach (var type in GenerationManager.Instance.GenConfigs.Keys.ToList())
        {
            game.StartOver(type);
            TheCamera.Get()!.VirtualCamera.OrthographicSize = TheCamera.Get()!.ZoomBounds.Y;
            Look($"{type}".ToLowerInvariant());
        }
        return game.Errors;

        void Look(string name)
        {
            game.Run(0.3f);
            look($"world_{name}");
        }
    }

    private static Vector2Int At(int x, int y) => Stage.Home + new Vector2Int(x, y);

    /// <summary>Joined rooms, a planned one, and everything that can be marked; paused, so that it stays so.</summary>
    private static void LayOutSite(GameRun game)
    {
        Stage.Complete(Tutorial.GetWood, Tutorial.StoreItem);
        Stage.Give("wood", 100);
        Stage.BuildRoom(new(At(-7, -1), new(4, 4)));
        // A height of 0 with the far edge included gives one row of five cells, x from -2 to 2,
        // carrying on the room's top wall.
        foreach (var cell in new RectInt(At(-2, 3), new(4, 0)).ToPositions(maxInclusive: true))
            Stage.Build("wall_stone", cell);
        Stage.Build("wall_stone", At(0, 4));
        Stage.Build("plant_0", At(-4, 2)).SetDeconstruction(true);
        World.Instance.Structures.GetTile(At(2, 3))!.Require<Construction>().SetDeconstruction(true);
        World.Instance.Floors.GetTile(At(-5, 0))!.Require<Construction>().SetDeconstruction(true);

        var planned = new RectInt(At(4, -1), new(4, 4));
        planned
            .GetEdgePositions(maxInclusive: true)
            .ForEach(cell => Stage.Build("wall_wood", cell, finished: false));
        planned.GetInnerPositions().ForEach(cell => Stage.Build("floor_wood", cell, finished: false));
        Stage.Build("bed_0", At(5, 1), finished: false);

        // The index is the x offset, so the four stand side by side from (0, -3) to (3, -3).
        foreach (var (x, kind) in ((string[])["tree", "stone_boulder", "iron_boulder", "mountain"]).Index())
            World
                .Instance.Structures.CreateTile(At(x, -3), Content.Get<Template>(kind))!
                .Require<Gatherable>()
                .MarkForGather();
        game.Step();
        // Speed goes to 0 last, after one frame with everything in place; from then on no colonist
        // can finish the plans or clear the marks.
        TheGame.Get().SetGameSpeedMultiplier(0);
    }
}
