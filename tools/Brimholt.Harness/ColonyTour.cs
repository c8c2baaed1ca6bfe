namespace Brimholt.Harness;

/// <summary>Follows one game from its first room to victory, by day and by night.</summary>
public static class ColonyTour
{
    private const int Noon = 12;
    private const int LateEvening = 23;

    /// <param name="look">Called at each stop, with its name.</param>
    /// <returns>The errors that the game logged on the way.</returns>
    public static List<string> Run(Vector2Int size, Action<string> look)
    {
        using var game = new GameRun();
        var campaign = new Campaign(game);
        GrowTo(2);
        Look("early", Noon);
        GrowTo(8);
        Look("late", Noon);
        Look("night", LateEvening);
        return game.Errors;

        void GrowTo(int colonists)
        {
            Screen.Size = Screen.DefaultSize;
            if (!campaign.PlayUntil(colonists))
                game.Errors.Add($"The colony never grew to {colonists}.");
            new Orders(game).Leave();
            Screen.Size = size;
        }

        void Look(string name, int hour)
        {
            game.RunUntil(() => (int)SaveData.Get().day_time == hour, within: GameRun.Hours(25));
            FrameBuildings(game);
            look($"colony_{name}");
        }
    }

    private static void FrameBuildings(GameRun game)
    {
        var places = Construction
            .BuildingList.Where(piece => piece.GetComponent<Furniture>() is not null)
            .Select(piece => piece.Transform.Position.XY())
            .ToList();
        var (low, high) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        var camera = TheCamera.Get()!;
        camera.VirtualCamera.OrthographicSize = Math.Clamp(
            (high.Y - low.Y) / 2 + 4,
            camera.ZoomBounds.X,
            camera.ZoomBounds.Y
        );
        camera.MoveToTarget((low + high) / 2, instantly: true);
        game.Run(1);
    }
}
