/*
 * Plays the opening through the player's own orders and buttons in the wrong order, and checks
 * that the tutorial still completes. The game runs for hours between orders so that colonists can
 * carry them out, and the tutorial steps are judged only at the end.
 */
namespace Brimholt.Tests;

public sealed class WaywardPlayerTests
{
    [Fact]
    public void TheTutorialOutlastsAPlayerWhoDoesEverythingOutOfOrder()
    {
        using var game = new GameRun();
        var orders = new Orders(game);
        var stockpile = Survey.Definition("stockpile");

        // Calls the stockpile off, and marks trees before being asked, with nowhere to bring the wood.
        orders.Place(stockpile, Stage.Home);
        orders.Greet();
        game.Player.Press("Pause");
        orders.Mark("menu_cancel", new(Stage.Home, Stage.Home));
        // The cancel takes effect while the game is paused, so the stockpile is gone before any
        // time has passed.
        Assert.Null(Survey.StructureAt(Stage.Home));
        game.Player.Press("Normal speed");
        orders.Mark("menu_chop", new Area(Stage.Home, Stage.Home).Grown(7));
        game.Run(GameRun.Hours(3));

        // Only then sees to the stockpile, and puts a bed under the open sky.
        var bed = Survey.Definition("bed_0");
        orders.Place(stockpile, Stage.Home);
        // The bed can be ordered only once enough wood has been brought in, which depends on the
        // stockpile placed just before.
        game.RunUntil(() => Survey.CanAfford(bed), GameRun.Hours(12));
        var meadow = new Area(Stage.Home, Stage.Home).Grown(3).Cells;
        // Takes the first cell that is free together with the one above it.
        orders.Place(
            bed,
            meadow.First(cell =>
                (Survey.StructureAt(cell) ?? Survey.StructureAt(cell + Vector2Int.Up)) is null
            )
        );
        // Waits until the first colonist is really recovering, then gives the game another hour
        // before the steps are checked.
        game.RunUntil(() => Survey.Colonists[0].GetCurrentAction() is ActionRecover, GameRun.Hours(24));
        game.Run(GameRun.Hours(1));

        game.Player.Press("Mood", "Track");
        Assert.All(
            [
                Tutorial.BuildStockpile,
                Tutorial.MarkWood,
                Tutorial.StoreItem,
                Tutorial.GetWood,
                Tutorial.PlaceFurniture,
                Tutorial.TrackWish,
            ],
            step => Assert.True(Survey.IsDone(step), $"{step} is left over")
        );
        Assert.Empty(game.Errors);
    }
}
