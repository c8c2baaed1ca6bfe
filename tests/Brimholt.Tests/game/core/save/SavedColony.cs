/*
 * Supplies the worlds that the save tests work on and the means to judge them. Start plays a new
 * colony into a varied state, while ContinueWon loads a stored one. Describe turns the live world
 * into lines of text, which a test takes before and after a restart and compares. AssertSound
 * needs no earlier state and checks that a loaded world is consistent in itself. The caller owns
 * the GameRun it gets and disposes of it.
 */
using System.IO.Compression;

namespace Brimholt.Tests;

/// <summary>A colony with something of everything that a save must hold, and what a player would see of it.</summary>
internal static class SavedColony
{
    public static string WorldPath(this GameRun game) =>
        Path.Combine(game.DataFolder, SaveManager.GameSaveFile);

    public static GameRun Start()
    {
        var game = new GameRun().Settle();
        var home = Stage.Home;
        // The room spans x 3 to 7 and y 0 to 4 from home, and the bed, plant and kitchen below are
        // placed within it.
        Stage.BuildRoom(new(home + new Vector2Int(3, 0), new(5, 5)));
        Stage.Build("bed_1", home + new Vector2Int(4, 3));
        Stage.Build("plant_0", home + new Vector2Int(7, 4));
        Stage.Build("kitchen_0", home + new Vector2Int(6, 2));
        Stage.Build("plot_wheat", home + new Vector2Int(-3, 0));
        Stage.Build("plot_wheat", home + new Vector2Int(-3, 1));
        Stage.Give("wood", 40);
        Stage.Give("wheat", 30);
        var newcomer = Stage.AddColonist(home + new Vector2Int(0, -2));
        Stage.Teach(newcomer, SkillType.Cooking, 7);
        newcomer.TaskAssignments[TaskType.Gathering] = false;
        // Needs a bed to exist already, as the mood comes from the first one in the list.
        newcomer.mood.AddMods(Construction.GetAllBeds()[0].Require<Furniture>().GetUsageMoodMods());
        game.Run(GameRun.Hours(2));

        // What follows is unfinished business: a table not yet built, a statue to be taken down,
        // trees to be gathered. It is set up after the two hours of play because the colonists
        // would otherwise have finished it; just one more second runs before the world is handed
        // over.
        Stage.Build("table_0", home + new Vector2Int(0, 4), finished: false);
        Stage.Build("statue_0", home + new Vector2Int(-2, 4)).SetDeconstruction(true);
        Gatherable
            .GetAll()
            .Where(node => node.GetComponent<Tree>() is not null)
            .Take(3)
            .ToList()
            .ForEach(node => node.MarkForGather());
        // Dropped in the open and not given to the stock, so that a loose stack has to be saved as
        // well.
        Item.Create(Content.Get<ItemData>("stone"), (home + new Vector2Int(-5, -5)).ToVector3(), 4);
        RecipieManager.Instance.SetRecipie("feast", false);
        game.Run(1);
        return game;
    }

    /// <summary>A won colony as version 1.0.0 saved it. The files are never made again: every later version must load them.</summary>
    public static GameRun ContinueWon()
    {
        var game = new GameRun();
        // The new game's folder already exists, so the archive is unpacked over it while the game
        // is closed, and the reopened game loads the stored colony instead of the new one.
        game.Restart(() =>
            ZipFile.ExtractToDirectory(
                Path.Combine(AppContext.BaseDirectory, "fixtures", "won-1.0.0.zip"),
                game.DataFolder,
                overwriteFiles: true
            )
        );
        return game;
    }

    /// <summary>Read from the live world and not through the save, without what drifts from frame to frame.</summary>
    public static List<string> Describe() =>
        [
            $"day {SaveData.Get().day}, seed {GenerationManager.Instance.WorldSeed}, next target {MoodManager.Instance.NextTarget}",
            $"stock {Listed(Stage.Stock.Data.items)}",
            $"recipes {Listed(RecipieManager.Instance.Recipies.Values)}",
            $"tutorial {Listed(TutorialManager.Instance.TutorialData.Values.Select(step => (step.ID, step.State)))}",
            .. Stage.Colonists.Select(Describe),
            .. Construction.BuildingList.Select(Describe),
            .. RoomInfoLayer
                .Instance.Rooms.Select(room =>
                    $"room of {room.Positions.Count}, {room.Space} open, {room.Enclosed}"
                )
                .Order(),
            .. GatherManager.Instance.GatherOrders.Select(node =>
                $"order at {node.Transform.Position}, {node.IsMarkedForGather}"
            ),
            .. Item.GetAll().Select(stack => $"{stack.quantity} {stack.data} at {stack.Transform.Position}"),
            .. World.Instance.MapRect.ToPositions(maxInclusive: false).Select(Describe),
        ];

    /// <summary>Whatever a file said, the grids and the objects on them agree, and the game plays and draws.</summary>
    public static void AssertSound(this GameRun game)
    {
        // Plays on a little first, so that managers which stop running on bad data have done so
        // before they are checked.
        game.Step(20);
        Assert.All<Component>(
            [
                TheGame.Get(),
                Stage.Stock,
                World.Instance,
                MoodManager.Instance,
                TutorialManager.Instance,
                .. World.Instance.TileLayers,
            ],
            manager => Assert.True(manager.IsRunning)
        );
        App.Draw(new());
        Assert.NotEqual(0, GenerationManager.Instance.WorldSeed);
        // The grids are checked from both sides. Here each cell that a tile claims must hold some
        // tile in its layer; the loop below asks whether the tile found in a cell also claims that
        // cell.
        foreach (var tile in Scene.FindAll<GameTile>())
            Assert.All(tile.ClosestPositions, cell => Assert.NotNull(tile.Layer.GetTile(cell)));
        foreach (var layer in World.Instance.TileLayers)
        {
            // An empty cell gives null and passes through the ?? true.
            foreach (var cell in World.Instance.MapRect.ToPositions(maxInclusive: false))
                Assert.True(layer.GetTile(cell)?.Require<GameTile>().ClosestPositions.Contains(cell) ?? true);
        }
    }

    /// <summary>
    /// The names of the mood's causes are sorted, so a different order after loading does not count
    /// as a change. Skills, jobs and held items keep their order and must match in it.
    /// </summary>
    private static string Describe(Colonist colonist) =>
        $"{colonist.GetName()} as {colonist.Character.Fx!.CharacterSprite}, mood {colonist.mood.TargetMood.Value} from {Listed(colonist.mood.DisplayMods.Select(held => held.mod.DisplayName).Order())}, "
        + $"skills {Listed(colonist.Skills.GetAllSkills().Select(skill => (skill.Level, skill.passionTier)))}, jobs {Listed(colonist.TaskAssignments)}, holds {Listed(colonist.Inventory.Data.items)}";

    /// <summary>
    /// A building without a Farm prints nothing after "planted", and one without Furniture has an
    /// empty list of comforts, so one format serves them all.
    /// </summary>
    private static string Describe(Construction built) =>
        $"{built.data} at {built.Transform.Position}, built {built.IsCompleted()}, marked {built.MarkedForDestruction}, planted {built.GetComponent<Farm>()?.IsPlanted}, "
        + $"comfort {Listed(built.GetComponent<Furniture>()?.GetComfortMods().Select(mod => (mod.Type, mod.Value)) ?? [])}";

    /// <summary>
    /// Gives one line for each cell of the map, so a failed comparison names the place where a
    /// tile, a prop or the way through has changed.
    /// </summary>
    private static string Describe(Vector2Int cell) =>
        $"{cell}: {Listed(World.Instance.TileLayers.Select(layer => layer.GetTile(cell)))}, {MoveDataLayer.Instance.IsTileMovable(cell)}, {GenerationManager.Instance.PropTilemap.GetTile(cell)}";

    /// <summary>
    /// Items are compared by their text alone, so a difference shows up in Describe if ToString
    /// tells the two apart.
    /// </summary>
    private static string Listed<T>(IEnumerable<T> items) => string.Join(' ', items);
}
