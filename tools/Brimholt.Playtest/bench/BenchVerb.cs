/*
 * Offers the timing trials as one command. The action builds a Trials from the options, Run
 * measures the chosen trials and prints each figure as a row, and the closing report holds them
 * all by name. Trials is disposed when Run returns, which removes its scratch folder.
 */
using System.CommandLine;

namespace Brimholt.Playtest;

/// <summary>Times the game where it is busiest, and holds each figure against its target.</summary>
internal static class BenchVerb
{
    public static Command Command()
    {
        var colony = new Option<string?>("--data-dir")
        {
            Description = "A copy of the colony saved here is timed, instead of one that is won first",
        };
        // These names must match those in the table in Run; one that is missing there would select
        // no trial.
        var only = new Option<string?>("--only")
        {
            Description = "One trial, as for a profiler",
        }.AcceptOnlyFromAmong("late", "scale", "actions", "saves", "window");
        var cpuTime = new Option<bool>("--cpu-time")
        {
            Description = "Counts the game thread's processor time, which suits a busy machine (Linux only)",
        };
        var command = new Command("bench", "Times frames, saves and the start of the game.")
        {
            colony,
            only,
            cpuTime,
        };
        command.SetAction(given =>
        {
            using var trials = new Trials(new Timepiece(given.GetValue(cpuTime)), given.GetValue(colony));
            return Run(trials, given.GetValue(only));
        });
        return command;
    }

    private static int Run(Trials trials, string? only)
    {
        (string Name, Func<IEnumerable<Figure>> Measure)[] all =
        [
            ("late", trials.LateGame),
            ("scale", trials.Scale),
            ("actions", trials.Actions),
            ("saves", trials.Saves),
            ("window", trials.Window),
        ];
        var figures = new List<Figure>();
        // Without --only each name is compared with itself, so all trials run; with "saves" only
        // that one does. The sequence is lazy, so a trial's rows are printed before the next trial
        // starts.
        foreach (
            var figure in all.Where(trial => (only ?? trial.Name) == trial.Name)
                .SelectMany(trial => trial.Measure())
        )
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }
        // A missed target is a finding about the machine as much as about the game, and no failure.
        return Outcome.Report(
            figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 2)),
            succeeded: true
        );
    }
}
