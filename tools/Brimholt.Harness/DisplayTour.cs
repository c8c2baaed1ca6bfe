namespace Brimholt.Harness;

/// <summary>Walks through every state and panel of the display, by the pointer, and stops at each.</summary>
public static class DisplayTour
{
    /// <returns>The errors that the game logged on the way.</returns>
    public static List<string> Run(Vector2Int size, Action<string> look)
    {
        using var game = new GameRun();
        Screen.Size = size;
        var player = game.Player;
        game.Run(1);
        look("first_view");
        player.Press("Build");
        look("menu_before_stockpile");
        player.Press("Stockpile");
        look("placing");
        player.Confirm();
        game.Run(3);
        look("new_colonist");
        player.Press("Tap to Continue");
        game.RunUntil(() => Sight.Reads("chop some wood"), within: 60);
        game.Run(1);
        look("hint");
        return game.Errors;
    }
}
