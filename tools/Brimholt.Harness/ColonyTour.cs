namespace Brimholt.Harness;

/// <summary>Follows one game from its first room to victory, by day and by night.</summary>
public static class ColonyTour
{
    /// <summary>Fields look their best from this much of their growth on.</summary>
    private const float Lush = 0.7f;

    private static float Hour => SaveData.Get().day_time;
    private static bool IsDay => Hour is > 8 and < 17;
    private static bool IsLush => Farm.FarmList.Average(farm => farm.PercentGrowthProgress) > Lush;

    /// <param name="look">Called at each stop, with its name.</param>
    /// <returns>The errors that the game logged on the way.</returns>
    public static List<string> Run(Vector2Int size, Action<string> look)
    {
        using var game = new GameRun();
        var campaign = new Campaign(game);
        GrowTo(2);
        Look("early", () => IsDay);
        GrowTo(8);
        game.TryRunUntil(() => IsDay && IsLush, within: GameRun.Hours(6 * 24));
        Look("late", () => IsDay);
        Look("night", () => Hour > 23);
        return game.Errors;

        void GrowTo(int colonists)
        {
            Screen.Size = Screen.DefaultSize;
            if (!campaign.PlayUntil(colonists))
                game.Errors.Add($"The colony never grew to {colonists}.");
            new Orders(game).Leave();
            Screen.Size = size;
        }

        void Look(string name, Func<bool> isTime)
        {
            game.RunUntil(isTime, within: GameRun.Hours(25));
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
