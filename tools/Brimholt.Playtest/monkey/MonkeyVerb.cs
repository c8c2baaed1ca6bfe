/*
 * Lets a random player loose on a game for a number of frames and reports the first fault that it
 * returns. Run gives the same seed to the game and to the monkey, and can start from a copied
 * save, so a failing run can be repeated from the seed it prints. Progress is printed along the
 * way through the game's AfterFrame event.
 */
using System.CommandLine;

namespace Brimholt.Playtest;

internal static class MonkeyVerb
{
    private const int FramesBetweenReports = 10_000;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => FramesBetweenReports };
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Starts from a copy of this folder's save, so that the run can be repeated",
            HelpName = "DIR",
        }.AcceptExistingOnly();
        var command = new Command("monkey", "Plays at random, and checks the game as it goes.")
        {
            seed,
            frames,
            dataDir,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(frames), given.GetValue(dataDir))
        );
        return command;
    }

    private static int Run(int seed, int frames, DirectoryInfo? save)
    {
        // The save is copied while the options are being adjusted, into the folder that the game
        // is to use.
        using var game = new GameRun(seed, adjust: options => WithCopyOf(save, options));
        var monkey = new Monkey(game, seed);
        game.AfterFrame += () => ReportProgress(monkey.Frames);
        var fault = monkey.Play(frames);
        if (fault is not null)
            Console.Error.WriteLine($"Seed {seed}, frame {monkey.Frames}, in {monkey.Move}: {fault}");
        // Play returns one fault or null, so Errors is 0 or 1 and not a tally.
        return Outcome.Report(new { monkey.Frames, Errors = fault is null ? 0 : 1 }, fault is null);
    }

    /// <summary>
    /// Without a save nothing is copied. CopyTo refuses to overwrite, so a file of the same name
    /// already in the data folder makes this throw.
    /// </summary>
    private static AppOptions WithCopyOf(DirectoryInfo? save, AppOptions options)
    {
        foreach (var file in save?.GetFiles() ?? [])
            file.CopyTo(Path.Combine(options.DataFolder, file.Name));
        return options;
    }

    private static void ReportProgress(int frame)
    {
        // Zero divides evenly too, so without the first test frames before the monkey's first
        // would be reported.
        if (frame == 0 || frame % FramesBetweenReports != 0)
            return;
        var built = Construction.BuildingList.Count(site => site.IsCompleted());
        Console.WriteLine(
            $"frame {frame}: world {SaveManager.GetRunCount()}, day {SaveData.Get().day}, {Colonist.GetAll().Count} colonists, {built} of {Construction.BuildingList.Count} built"
        );
    }
}
