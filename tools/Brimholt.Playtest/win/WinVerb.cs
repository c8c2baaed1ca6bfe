/*
 * Builds the "win" command, which takes one of two paths. With --seeds it hands over to ManyGames,
 * which starts this same command once per game in a process of its own, without --seeds. Otherwise
 * it plays one game here through GameRun and Campaign, and Run turns the campaign's chronicle and
 * the game's errors into a report and an exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brimholt.Playtest;

internal static class WinVerb
{
    /// <summary>
    /// This seed on the plains is played without a call to MoveTo; see the world type passed to
    /// Run.
    /// </summary>
    private const int FirstWorld = 0;
    private const string EveryWorld = "all";

    /// <summary>
    /// The keys are both the accepted values of --world and the worlds played for "all", so a new
    /// entry joins both.
    /// </summary>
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
            Description = $"With --seeds, {EveryWorld} plays that many on each type",
            DefaultValueFactory = _ => "plains",
        }.AcceptOnlyFromAmong([.. Worlds.Keys, EveryWorld]);
        var seed = new Option<int>("--seed")
        {
            Description = $"{FirstWorld} on the plains is every player's first world",
        };
        var seeds = new Option<int?>("--seeds")
        {
            Description = "Plays this many games instead, each in a process of its own",
        };
        var from = new Option<int?>("--from")
        {
            Description =
                "With --seeds, the first seed of a row of them; without it they are drawn at random",
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "With --seeds, the games played at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var folder = new Option<string?>("--data-dir")
        {
            Description =
                "An empty folder, in which the save is left; with --seeds, one for each game is made in it",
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
            seeds,
            from,
            jobs,
            folder,
            colonists,
            restarts,
            fast,
        };
        // A count below 1 is turned down while parsing, before ManyGames can use it as a number of
        // games or a degree of parallelism.
        seeds.Validators.Add(AtLeastOne);
        jobs.Validators.Add(AtLeastOne);
        // "all" has no entry in Worlds, so the single game's lookup would throw on it. GetResult
        // is null when --seeds was not given, as that option has no default.
        command.Validators.Add(given =>
        {
            if (given.GetResult(seeds) is null && given.GetValue(world) == EveryWorld)
                given.AddError($"--world {EveryWorld} needs --seeds.");
        });
        command.SetAction(given =>
        {
            // The options listed here are the ones every game shares; ManyGames adds the world,
            // seed and data folder itself. An option added to this command reaches the games of a
            // --seeds run only if it is passed on here too.
            if (given.GetValue(seeds) is { } count)
                return new ManyGames(
                    given.GetValue(world) is EveryWorld or null ? [.. Worlds.Keys] : [given.GetValue(world)!],
                    count,
                    given.GetValue(from),
                    [
                        .. given.GetValue(fast) ? ["--fast"] : Array.Empty<string>(),
                        "--until-colonists",
                        $"{given.GetValue(colonists)}",
                        .. given.GetValue(restarts) is { } days
                            ? ["--restart-every-days", $"{days}"]
                            : Array.Empty<string>(),
                    ],
                    given.GetValue(folder)
                ).Play(given.GetValue(jobs));
            using var game = new GameRun(given.GetValue(seed), given.GetValue(folder));
            var campaign = new Campaign(game)
            {
                RestartEveryDays = given.GetValue(restarts),
                Fast = given.GetValue(fast),
                Progress = Console.WriteLine,
            };
            var type = Worlds[given.GetValue(world)!];
            // Null means staying in the world the game begins with. Plains with seed 0 gives null,
            // while plains with seed 7 or forest with seed 0 gives a type to move to.
            return Run(
                game,
                campaign,
                type == GenType.Classic && given.GetValue(seed) == FirstWorld ? null : type,
                given.GetValue(colonists)
            );
        });
        return command;
    }

    /// <summary>
    /// Shared by --seeds and --jobs. A missing value is null, and null &lt; 1 is false, so leaving
    /// the option out passes while 0 is turned down.
    /// </summary>
    private static void AtLeastOne(OptionResult given)
    {
        if (given.GetValueOrDefault<int?>() < 1)
            given.AddError($"{given.Option.Name} needs at least 1.");
    }

    /// <summary>
    /// Plays one game to its end and reports it, even when play throws.
    /// </summary>
    private static int Run(GameRun game, Campaign campaign, GenType? newWorld, int colonists)
    {
        // Stays false if anything below throws, so a broken game can't be reported as passed.
        var (reached, story) = (false, campaign.Chronicle);
        try
        {
            // A colony that is there already is somebody's: it is neither played on nor given up.
            if (SaveManager.GameSaveExists())
                throw new InvalidOperationException($"{game.DataFolder} already holds a colony.");
            if (newWorld is { } type)
                campaign.MoveTo(type);
            reached = campaign.PlayUntil(colonists);
            if (story.Stall is { } stall)
                Console.WriteLine($"stalled: {stall}");
            Console.WriteLine($"unused: {string.Join(", ", story.Unused().DefaultIfEmpty("nothing"))}");
        }
        catch (Exception fault)
        {
            // Kept as an error rather than rethrown, so the report is still written with the
            // figures reached so far.
            game.Errors.Add($"day {story.Days:0.0}: {fault}");
        }
        // Counted before App.Quit, so that it tells of the colony as play left it.
        var population = Survey.Colonists.Count;
        App.Quit();
        game.Errors.ForEach(Console.Error.WriteLine);
        // ManyGames reads the last line of output and looks these figures up by name, so renaming
        // one, or printing to standard output after this, breaks runs with --seeds. Passing takes
        // reaching the target without errors, and also a win unless the target was set below the
        // victory count.
        return Outcome.Report(
            new
            {
                story.Won,
                Days = MathF.Round(story.Days, 1),
                Colonists = population,
                story.Deaths,
                Errors = game.Errors.Count,
                Stalled = story.Stall is not null,
                story.ArrivalDays,
            },
            reached
                && game.Errors.Count == 0
                && (story.Won || colonists < TutorialManager.VICTORY_AT_COLONISTS)
        );
    }
}
