/*
 * Runs each trial on a game of its own and turns what it measures into figures with targets.
 * LateGame, Saves and Window work on copies of one colony, which is either given or won by a
 * scripted player the first time it is needed. Scale and Actions build their own worlds. Copies
 * and the won game live in a scratch folder that Dispose deletes, so it must come last.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brimholt.Playtest;

/// <summary>The situations that are timed, and the targets for each.</summary>
/// <param name="savedColony">A data folder, which is only read; none to play a game to victory first.</param>
internal sealed class Trials(Timepiece timepiece, string? savedColony) : IDisposable
{
    /// <summary>Seconds of play in which the code is compiled and optimised, as it long is in a late game.</summary>
    private const float WarmUp = 60;
    private const int WindowSeconds = 15;
    private const int Repeats = 5;

    /// <summary>40 by 40, with the far edges.</summary>
    private static readonly RectInt MarkedCells = new(-19, -19, 39, 39);

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("brimholt-bench-");
    private string? _colony = savedColony;

    /// <summary>With whichever of the main panels costs most.</summary>
    public IEnumerable<Figure> LateGame()
    {
        using var game = new GameRun(dataFolder: CopyOfColony());
        game.Player.Press("Fast");
        var panels = new List<FrameTimes>();
        foreach (var panel in (string[])["Mood", "Colonist", "Stock", "Jobs"])
        {
            game.Player.Press(panel);
            // The result is dropped: this stretch only warms up the code behind the panel that has
            // just been opened.
            Watch(game, WarmUp);
            panels.Add(Watch(game, 60));
            new Orders(game).Leave();
        }
        // Each maximum is taken by itself, so the median and the 99th percentile may come from
        // different panels.
        return
        [
            new("late_colonists", Stage.Colonists.Count),
            new("late_update_ms", panels.Max(frames => frames.Median), AtMost: 0.5),
            new("late_update_p99_ms", panels.Max(frames => frames.Percentile(99)), AtMost: 3),
            new("late_bytes_per_frame", panels.Max(frames => frames.BytesPerFrame), AtMost: 16 * 1024),
        ];
    }

    public IEnumerable<Figure> Scale()
    {
        // The large town first, so that it is not the small one that pays for compiling.
        var (big, small) = (WatchTown(100), WatchTown(10));
        return
        [
            new("small_update_ms", small.Median),
            new("big_update_ms", big.Median),
            new("big_update_p99_ms", big.Percentile(99), AtMost: 28),
            new("scale_ratio", big.Median / small.Median, AtMost: 12),
        ];
    }

    /// <summary>One order after another over the same area, each for the first time in the game.</summary>
    public IEnumerable<Figure> Actions()
    {
        using var game = new GameRun().Settle();
        Stage.Give("wood", 10_000);
        Stage.Complete(Enum.GetValues<Tutorial>());
        // Chopping goes first, because Clear then empties the area for the plots, and again for
        // the rooms.
        List<Figure> each = [Mark("chop")];
        game.Clear(MarkedCells);
        // At (-21, -21), two cells outside the corner of the marked area, so the orders start
        // clear of its origin.
        Stage.Build("stockpile", MarkedCells.Min - Vector2Int.One * 2);
        each.Add(Mark("plot_wheat"));
        game.Clear(MarkedCells);
        each.Add(Mark("room_wood"));
        // Deconstruction and floor removal need finished buildings to act on. The list is copied,
        // so that finishing a site may change it during the loop.
        foreach (var site in Construction.BuildingList.ToList())
            site.FinishProgress();
        game.Step();
        each.AddRange([Mark("deconstruct"), Mark("remove_floor")]);
        return [.. each, new("worst_action_ms", each.Max(figure => figure.Value), AtMost: 100)];

        Figure Mark(string order)
        {
            var frames = FrameTimes.Of(
                game,
                timepiece,
                () =>
                {
                    // The corners are (-19, -19) and (20, 20), both included. Time spent on the
                    // order counts towards the next frame, and the two seconds after it catch work
                    // that is put off, so the longest frame shows the worst hitch.
                    new Orders(game).Mark($"menu_{order}", new(MarkedCells.Min, MarkedCells.Max));
                    game.Run(2);
                }
            );
            return new($"mark_{order}_ms", frames.Longest);
        }
    }

    public IEnumerable<Figure> Saves()
    {
        using var game = new GameRun(dataFolder: CopyOfColony());
        var (saves, loads) = (new List<double>(), new List<double>());
        for (var i = 0; i < Repeats; i++)
        {
            game.Run(1);
            saves.Add(timepiece.Time(AutoSaveManager.Instance.Save));
            var closed = 0.0;
            // The clock is read while the game is closed, so a load time leaves out the shutting
            // down.
            game.Restart(whileClosed: () => closed = timepiece.Milliseconds);
            loads.Add(timepiece.Milliseconds - closed);
        }
        return
        [
            new("save_ms", saves.Order().ElementAt(Repeats / 2), AtMost: 50),
            new("load_ms", loads.Order().ElementAt(Repeats / 2), AtMost: 300),
        ];
    }

    /// <summary>The game itself, in a process of its own, which says in its log how it fared.</summary>
    public IEnumerable<Figure> Window()
    {
        var folder = CopyOfColony();
        var game = Path.Combine(AppContext.BaseDirectory, "Brimholt.dll");
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [game, "--data-dir", folder])
            {
                Environment = { ["ALSOFT_DRIVERS"] = "null" },
            }
        )!;
        // True means that the game ended by itself within the 15 seconds, which is a failure here.
        if (process.WaitForExit(TimeSpan.FromSeconds(WindowSeconds)))
            throw new InvalidOperationException($"The game ended with status {process.ExitCode}.");
        // Read while the process is alive, since it is not available after exit.
        var resident = process.PeakWorkingSet64;
        // TERM asks the game to end, where Process.Kill would force it. The log is read only after
        // the exit.
        using (var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]))
            process.WaitForExit();

        var log = File.ReadAllText(Path.Combine(folder, "brimholt.log"));
        return
        [
            new("first_frame_ms", Logged(@"First frame after (\d+) ms"), AtMost: 1500),
            new("window_fps", Logged(@"(\d+) frames a second"), AtLeast: 35),
            new("resident_mb", resident / (1024.0 * 1024), AtMost: 350),
        ];

        // Takes the first match in the log. If there is none the group is empty and the parse
        // throws, so a missing line is not taken for zero.
        double Logged(string pattern) => double.Parse(Regex.Match(log, pattern).Groups[1].Value);
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private FrameTimes Watch(GameRun game, float seconds) =>
        FrameTimes.Of(game, timepiece, () => game.Run(seconds));

    private FrameTimes WatchTown(int cottages)
    {
        using var game = Town.Found(cottages);
        // The first two seconds are played but not counted.
        Watch(game, 2);
        return Watch(game, 20);
    }

    private string CopyOfColony()
    {
        var copy = _scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        // The first call without a saved colony plays one to victory, and later calls reuse it.
        // Old logs stay behind, so that Window reads only what its own run wrote. Subfolders are
        // not copied.
        foreach (var file in Directory.GetFiles(_colony ??= Win()).Where(file => !file.EndsWith(".log")))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    private string Win()
    {
        using var game = new GameRun(dataFolder: _scratch.CreateSubdirectory("won").FullName);
        if (!new Campaign(game).PlayUntil(TutorialManager.VICTORY_AT_COLONISTS))
            throw new InvalidOperationException("The scripted player did not win.");
        // The files are copied only after this method returns, and so after the quit and the
        // disposal of the game.
        App.Quit();
        return game.DataFolder;
    }
}
