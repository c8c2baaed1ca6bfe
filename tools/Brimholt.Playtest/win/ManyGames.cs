using System.Diagnostics;
using System.Text.Json;

namespace Brimholt.Playtest;

/// <summary>
/// Plays many games at once. The game keeps its state in statics, so each has a process and a data folder of its own.
/// A line is printed for each game as it ends, then a table for each type of world.
/// </summary>
/// <param name="from">The first of a row of seeds; null to draw them at random.</param>
/// <param name="options">Passed on to each game.</param>
/// <param name="folder">Where each game's folder is kept; null for a temporary one, left only for the games that failed.</param>
internal sealed class ManyGames(
    IReadOnlyList<string> worlds,
    int count,
    int? from,
    IReadOnlyList<string> options,
    string? folder
)
{
    /// <summary>Seeds drawn at random are below this, to be easy to read and type.</summary>
    private const int SeedsDrawnBelow = 100_000_000;

    public int Play(int jobs)
    {
        var root = Directory.CreateDirectory(
            folder ?? Directory.CreateTempSubdirectory("brimholt-seeds-").FullName
        );
        var games = worlds.SelectMany(world => Seeds().Select(seed => (world, seed))).ToList();
        Console.WriteLine(
            $"{games.Count} games, {Math.Min(jobs, games.Count)} at once, {(from is null ? "on seeds drawn at random" : $"on seeds from {from}")}"
        );
        var results = new List<Result>();
        Parallel
            .ForEachAsync(
                games,
                new ParallelOptions { MaxDegreeOfParallelism = jobs },
                async (game, cancel) =>
                {
                    var result = await PlayOne(root.FullName, game.world, game.seed, cancel);
                    lock (results)
                    {
                        results.Add(result);
                        Console.WriteLine(result);
                    }
                }
            )
            .Wait();

        if (folder is null)
        {
            results
                .Where(result => result.Passed)
                .ToList()
                .ForEach(result => Directory.Delete(result.Folder, true));
            if (!root.EnumerateFileSystemInfos().Any())
                root.Delete();
        }
        Console.WriteLine();
        Table(results).ForEach(Console.WriteLine);
        var failed = results
            .Where(result => !result.Passed)
            .OrderBy(result => (result.World, result.Seed))
            .ToList();
        failed.ForEach(result =>
            Console.WriteLine(
                $"failed: scripts/playtest win --world {result.World} --seed {result.Seed}   (its output: {result.Log})"
            )
        );
        return Outcome.Report(
            new
            {
                Games = results.Count,
                Won = results.Count(result => result.Won),
                Failed = failed.Select(result => $"{result.World} {result.Seed}").ToList(),
            },
            failed.Count == 0
        );
    }

    private List<int> Seeds() =>
        from is { } first
            ? [.. Enumerable.Range(first, count)]
            : [.. Enumerable.Range(0, count).Select(_ => Random.Shared.Next(1, SeedsDrawnBelow))];

    private async Task<Result> PlayOne(string root, string world, int seed, CancellationToken cancel)
    {
        var place = Directory.CreateDirectory(Path.Combine(root, $"{world}-{seed}")).FullName;
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "Brimholt.Playtest.dll"),
                "win",
                "--world",
                world,
                "--seed",
                $"{seed}",
                "--data-dir",
                Path.Combine(place, "data"),
                .. options,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (
            process.StandardOutput.ReadToEndAsync(cancel),
            process.StandardError.ReadToEndAsync(cancel)
        );
        await process.WaitForExitAsync(cancel);
        var log = Path.Combine(place, "win.log");
        await File.WriteAllTextAsync(log, await output + await errors, cancel);
        return Result.Read(world, seed, process.ExitCode, await output, place, log);
    }

    /// <summary>How long the games took is over those that got as far as they were to go.</summary>
    private List<string> Table(List<Result> results)
    {
        var rows = worlds
            .Select(world => Row(world, results.FindAll(result => result.World == world)))
            .Append(Row("all", results));
        return
        [
            $"{"world", -10}{"games", 6}{"won", 5}{"failed", 7}{"least", 8}{"median", 8}{"most", 7}{"longest wait", 14}{"deaths", 8}{"errors", 8}",
            .. rows,
        ];

        static string Row(string world, List<Result> games)
        {
            var days = games.Where(game => game.Passed).Select(game => game.Days).Order().ToList();
            string Day(Func<List<float>, float> pick) => days.Count == 0 ? "-" : $"{pick(days):0.0}";
            return $"{world, -10}{games.Count, 6}{games.Count(game => game.Won), 5}{games.Count(game => !game.Passed), 7}"
                + $"{Day(won => won[0]), 8}{Day(won => won[won.Count / 2]), 8}{Day(won => won[^1]), 7}"
                + $"{games.Max(game => game.LongestWait), 14:0.0}{games.Sum(game => game.Deaths), 8}{games.Sum(game => game.Errors), 8}";
        }
    }

    /// <param name="LongestWait">Game days between two colonists, or since the last one in a game not won.</param>
    private sealed record Result(
        string World,
        int Seed,
        bool Passed,
        bool Won,
        float Days,
        int Colonists,
        int Deaths,
        int Errors,
        bool Stalled,
        float LongestWait,
        string Folder,
        string Log
    )
    {
        /// <summary>From the game's last line. A game that ended without one counts as an error.</summary>
        public static Result Read(
            string world,
            int seed,
            int exitCode,
            string output,
            string folder,
            string log
        )
        {
            var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()?.Trim();
            if (last is not ['{', ..])
                return new(world, seed, false, false, 0, 0, 0, 1, false, 0, folder, log);
            using var figures = JsonDocument.Parse(last);
            var outcome = figures.RootElement;
            var (won, days) = (
                outcome.GetProperty("won").GetBoolean(),
                outcome.GetProperty("days").GetSingle()
            );
            var arrivals = outcome
                .GetProperty("arrival_days")
                .EnumerateArray()
                .Select(day => day.GetSingle())
                .ToList();
            var waits = arrivals.Zip(arrivals.Skip(1), (earlier, later) => later - earlier);
            if (!won && arrivals.Count > 0)
                waits = waits.Append(days - arrivals[^1]);
            return new(
                world,
                seed,
                exitCode == 0,
                won,
                days,
                outcome.GetProperty("colonists").GetInt32(),
                outcome.GetProperty("deaths").GetInt32(),
                outcome.GetProperty("errors").GetInt32(),
                outcome.GetProperty("stalled").GetBoolean(),
                waits.DefaultIfEmpty().Max(),
                folder,
                log
            );
        }

        public override string ToString() =>
            $"{World, -10}{Seed, 10}  {(Won ? "won" : Passed ? "done" : "lost"), -4} day {Days, 4:0.0}, {Colonists} colonists, "
            + $"{Deaths} deaths, {Errors} errors, longest wait {LongestWait:0.0}{(Stalled ? ", stalled" : "")}"
            + $"{(Passed ? "" : "  FAILED")}";
    }
}
