using System.CommandLine;

namespace Brimholt.Playtest;

internal static class WinVerb
{
    private const int FirstWorld = 0;

    private static readonly Dictionary<string, GenType> Worlds = new()
    {
        ["plains"] = GenType.Classic,
        ["forest"] = GenType.Forest,
        ["mountains"] = GenType.Mountain,
    };

    public static Command Command()
    {
        var world = new Option<string>("--world")
        {
            DefaultValueFactory = _ => "plains",
        }.AcceptOnlyFromAmong([.. Worlds.Keys]);
        var seed = new Option<int>("--seed")
        {
            Description = $"{FirstWorld} on the plains is every player's first world",
        };
        var folder = new Option<string?>("--data-dir")
        {
            Description = "An empty folder, in which the save is left",
        };
        var colonists = new Option<int>("--until-colonists")
        {
            DefaultValueFactory = _ => TutorialManager.VICTORY_AT_COLONISTS,
        }.AcceptOnlyFromAmong([.. Enumerable.Range(1, 9).Select(count => $"{count}")]);
        var restarts = new Option<float?>("--restart-every-days")
        {
            Description = "Quits and continues this often",
        };
        var fast = new Option<bool>("--fast") { Description = "Plays at the fast game speed" };
        var command = new Command("win", "Plays a whole game by the pointer.")
        {
            world,
            seed,
            folder,
            colonists,
            restarts,
            fast,
        };
        command.SetAction(given =>
        {
            using var game = new GameRun(given.GetValue(seed), given.GetValue(folder));
            var campaign = new Campaign(game)
            {
                RestartEveryDays = given.GetValue(restarts),
                Fast = given.GetValue(fast),
                Progress = Console.WriteLine,
            };
            var type = Worlds[given.GetValue(world)!];
            return Run(
                game,
                campaign,
                type == GenType.Classic && given.GetValue(seed) == FirstWorld ? null : type,
                given.GetValue(colonists)
            );
        });
        return command;
    }

    private static int Run(GameRun game, Campaign campaign, GenType? newWorld, int colonists)
    {
        var (reached, story) = (false, campaign.Chronicle);
        try
        {
            // A colony that is there already is somebody's: it is neither played on nor given up.
            if (SaveManager.GameSaveExists())
                throw new InvalidOperationException($"{game.DataFolder} already holds a colony.");
            if (newWorld is { } type)
                campaign.MoveTo(type);
            reached = campaign.PlayUntil(colonists);
            Console.WriteLine($"unused: {string.Join(", ", story.Unused().DefaultIfEmpty("nothing"))}");
        }
        catch (Exception fault)
        {
            game.Errors.Add($"day {story.Days:0.0}: {fault}");
        }
        var population = Survey.Colonists.Count;
        App.Quit();
        game.Errors.ForEach(Console.Error.WriteLine);
        return Outcome.Report(
            new
            {
                story.Won,
                Days = MathF.Round(story.Days, 1),
                Colonists = population,
                story.Deaths,
                Errors = game.Errors.Count,
                story.ArrivalDays,
            },
            reached
                && game.Errors.Count == 0
                && (story.Won || colonists < TutorialManager.VICTORY_AT_COLONISTS)
        );
    }
}
