/*
 * Drives one game from its first view to fresh worlds, pressing controls through Player and
 * calling the caller's look function at each named stop. The steps in Run share that game and rely
 * on their order: Furnish places the bed, plant and kitchen that Panels taps, GrowToNine enlarges
 * the colony between the two rounds of Panels, and Settings gives the colony up. A control or an
 * awaited text that fails to appear ends the tour with an exception.
 */
namespace Brimholt.Harness;

/// <summary>Walks through every state and panel of the display, by the pointer, and stops at each.</summary>
public sealed class DisplayTour
{
    /// <summary>
    /// Bed and Plant lie inside the bedroom that Furnish builds, whose inner cells run from (-6, 0)
    /// to (-4, 2) as seen from Home. Kitchen lies in the hall, inside (3, 0) to (6, 2). If a room
    /// moves, these must move with it.
    /// </summary>
    private static readonly Vector2Int Bed = Stage.Home + new Vector2Int(-6, 0);
    private static readonly Vector2Int Plant = Stage.Home + new Vector2Int(-4, 2);
    private static readonly Vector2Int Kitchen = Stage.Home + new Vector2Int(3, 2);

    private readonly GameRun _game;
    private readonly Action<string> _look;

    private DisplayTour(GameRun game, Action<string> look) => (_game, _look) = (game, look);

    private Player Player => _game.Player;

    /// <param name="look">Called at each stop, with its name.</param>
    /// <returns>The errors that the game logged on the way.</returns>
    public static List<string> Run(Vector2Int size, Action<string> look)
    {
        using var game = new GameRun();
        Screen.Size = size;
        var tour = new DisplayTour(game, look);
        tour.FirstSteps();
        tour.Furnish();
        tour.Menus();
        tour.Panels("one");
        tour.GrowToNine();
        tour.Panels("nine");
        tour.Settings();
        return game.Errors;
    }

    private void Look(string name, float after = 0.3f)
    {
        // Run rounds up to whole frames: 0.3 s at 35 frames a second is 10.5, so 11 pass before
        // the look.
        _game.Run(after);
        _look(name);
    }

    private void Await(string text) => _game.RunUntil(() => Sight.Reads(text), within: 60);

    private void FirstSteps()
    {
        Look("first_view");
        Player.Press("Build");
        Look("menu_before_stockpile");
        Player.Press("Stockpile");
        Look("placing_stockpile");
        Player.Confirm();
        Await("Tap to Continue");
        Look("new_colonist");
        Player.Press("Tap to Continue");
        Await("chop some wood");
        Look("hint");

        Player.Press("Build", "Orders", "Chop");
        var trees = Scene
            .FindAll<Tree>()
            .Select(tree => tree.Transform.Position.XY())
            .OrderBy(place => Vector2.Distance(place, Stage.Home))
            .ToList();
        // Nearest first keeps the panning short. With fewer than two trees the index throws.
        Player.TapWorld(trees[0]).TapWorld(trees[1]);
        Await("2 places");
        Look("marking");
        Player.Confirm().Press("Back");
        _game.RunUntil(() => Sight.Shown<InventoryPopup>().Count > 0, within: 120);
        Look("first_delivery");
    }

    private void Furnish()
    {
        var (bedroom, hall) = (
            new RectInt(Stage.Home + new Vector2Int(-7, -1), new(4, 4)),
            new RectInt(Stage.Home + new Vector2Int(2, -1), new(5, 4))
        );
        // Stage.Build throws when a piece is not placed, so the ground is emptied first.
        _game.Clear(bedroom);
        _game.Clear(hall);
        Player.Press("Build", "Rooms", "Wood room").TapWorld(bedroom.Min).TapWorld(bedroom.Max);
        Look("marking_room");
        // Left without Confirm, since Stage puts up both rooms at once below.
        Player.Press("Back");

        Stage.BuildRoom(bedroom);
        Stage.BuildRoom(hall, "stone");
        Stage.Build("bed_0", Bed);
        Stage.Build("plant_0", Plant);
        Stage.Build("kitchen_0", Kitchen);
        foreach (var item in ItemData.GetAll())
            Stage.Give(item.id, 120);
        _game.Run(3);
        Player.Press("Build", "Furniture", "menu_table_0").TapWorld(Kitchen + new Vector2(2.5f, -1));
        Look("placing_table");
        Player.Confirm().Press("Back");
    }

    private void Menus()
    {
        foreach (var folder in (string[])["orders", "rooms", "furniture", "decorations", "farms"])
        {
            Player.Press("Build", $"menu_{folder}");
            Look($"menu_{folder}");
            // Build is pressed twice to get out of a folder. The top menu is looked at between the
            // two presses, on the last folder only, and the second press lets the next round start
            // from a closed menu.
            Player.Press("Build");
            if (folder == "farms")
                Look("menu");
            Player.Press("Build");
        }
        Player.Press("Build", "Orders", "Take down").TapWorld(Bed);
        Look("taking_down");
        // Back instead of Confirm, because Panels still needs this bed.
        Player.Press("Back");
    }

    private void Panels(string colony)
    {
        Look($"{colony}_default");
        Visit("colonist", () => Player.Press("Colonist"));
        Visit("wishes", () => Player.Press("Mood"));
        Visit("jobs", () => Player.Press("Build", "menu_jobs"));
        Visit("stock", () => Player.Press("Stock"));
        Visit("furniture", () => Select<FurnitureInfo>(Bed));
        Visit("decoration", () => Select<DecorationInfo>(Plant));
        Visit("workbench", () => Select<FactoryInfo>(Kitchen));
        Visit("workbench_comfort", () => Select<FactoryInfo>(Kitchen).Press("Comfort"));

        // Closing after each look lets the next panel open from the plain view. The colony prefix
        // keeps the two rounds apart, as in "one_stock" and "nine_stock".
        void Visit(string panel, Action open)
        {
            open();
            Look($"{colony}_{panel}");
            Player.Press("Close");
        }
    }

    /// <summary>A colonist standing there takes the first tap.</summary>
    private Player Select<TPanel>(Vector2Int cell)
        where TPanel : UIPanel =>
        Player.TapWorld(cell) is var player && Sight.Shown<TPanel>().Count > 0
            ? player
            : player.TapWorld(cell);

    private void GrowToNine()
    {
        while (MoodManager.Instance.NextTarget is { } target)
        {
            // Raising the record to the target stands in for waiting until the colony is that
            // happy. The loop ends when no target is left.
            MoodManager.Instance.HighestAverageMood = target;
            Player.Press("Mood");
            if (Stage.Colonists.Count == 1)
                Look("invitation");
            Player.Press("Invite");
            Await("Tap to Continue");
            if (Stage.Colonists.Count == TutorialManager.VICTORY_AT_COLONISTS)
                Look("king");
            Player.Press("Tap to Continue");
            // The checks below look only once and do not wait, so the rating question or the
            // victory view needs this second to appear.
            _game.Run(1);

            if (Sight.Reads("How do you like"))
                Rate();
            if (UIManager.Instance.State == UIState.VIEW_VICTORY)
                Look("victory");
            Player.Press(UIManager.Instance.State == UIState.VIEW_VICTORY ? "Keep playing" : "Mood");
        }
    }

    private void Rate()
    {
        Player.Press("4 stars");
        Look("review");
        Player.Press("Submit");
        Look("notification");
    }

    private void Settings()
    {
        Player.Press("Settings");
        Look("settings");
        Player.Press("New game");
        Look("map_picker");
        Player.Press("Amber Forest");
        Look("new_game_question");
        Player.Press("Start over");
        Look("forest");
        // The same path as above in one call. Press gives each control up to a quarter of a second
        // to become reachable.
        Player.Press("Settings", "New game", "White Mountains", "Start over");
        Look("mountains");
    }
}
