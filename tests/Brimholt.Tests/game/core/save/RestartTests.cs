/*
 * Checks that a world outlives the closing of the game: each test plays, ends the game in some way
 * and looks at what stays in the data folder or at what the next start finds there. Restart closes
 * the game and opens it again, and the callback that some tests pass works on the folder in
 * between. AssertSurvivesANewProcess has a second process, started by Resave, load and save the
 * folder, and compares the live world before and after. Disk failures are staged by setting
 * SafeFile.BeforeOperation ahead of the save that should fail.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimholt.Tests;

public sealed class RestartTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewProcessLoadsAndSavesTheSameWorld(bool settled)
    {
        using var game = settled ? SavedColony.Start() : new GameRun();
        game.Run(1);

        AssertSurvivesANewProcess(game);
    }

    [Fact]
    public void AColonyWonInTheFirstVersionLoadsWholeAndLivesOn()
    {
        using var game = SavedColony.ContinueWon();
        // Read before the pause, which saves over the old file. The comparison below goes one way,
        // so a newer version may add members but not lose one.
        var oldNames = PropertyNames(game.WorldPath());
        App.SetPaused(true);
        var newNames = PropertyNames(game.WorldPath());
        game.Run(GameRun.Hours(3));

        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
        Assert.Equal(TutorialManager.VICTORY_AT_COLONISTS, Stage.Colonists.Count);
        Assert.True(TutorialManager.Instance.IsComplete(Tutorial.Victory));
        // A saved member that is renamed is not refused, but quietly falls back to its default.
        Assert.Empty(oldNames.Except(newNames));
        game.AssertSound();
        AssertSurvivesANewProcess(game);
    }

    [Fact]
    public void PlayTimeLongPastAFloatsReachCountsAndComesBackToTheFrame()
    {
        // From 524,288 (2^19) on, neighbouring floats lie 0.0625 apart, so adding 1/60 of a second
        // to a float of 530,000 would change nothing. Twenty seconds of play must still come back
        // as 530,020.
        using var game = new GameRun();
        (SaveData.Get().play_time, TheGame.Get().TimeSpentPlayingRun) = (530_000, 530_000);

        game.Run(20);
        game.Restart();

        Assert.Equal(530_020, SaveData.Get().play_time, tolerance: 0.05);
        Assert.Equal(530_020, TheGame.Get().TimeSpentPlayingRun, tolerance: 0.05);
    }

    [Fact]
    public void AKilledGameComesBackWhole()
    {
        using var game = SavedColony.Start();
        // Counted once, before the rounds. Start marks a statue for deconstruction, which
        // colonists may finish in some round, so later counts may be lower by one but no more.
        var (built, interrupted) = (Construction.BuildingList.Count, 0);
        var random = new Random(1);

        for (var round = 0; round < Effort.Rounds(lean: 2, thorough: 100); round++)
        {
            var played = TheGame.Get().TimeSpentPlayingRun;
            game.Restart(() =>
            {
                var writing = $"{game.WorldPath()}.writing";
                using var saver = Resave(game, "--forever");
                // Blocks until the child has printed a line or closed its output, so the random
                // delay does not run out while the process is still starting.
                saver.StandardOutput.ReadLine();
                Thread.Sleep(random.Next(50));
                // Left to chance, few kills would fall inside the write itself.
                while (round % 2 == 0 && !File.Exists(writing) && !saver.HasExited) { }
                saver.Kill();
                saver.WaitForExit();
                // A leftover .writing file shows a kill in mid-write. The number is printed and
                // not asserted, since it depends on timing.
                interrupted += File.Exists(writing) ? 1 : 0;
            });

            Assert.Empty(game.Errors);
            Assert.True(TheGame.Get().TimeSpentPlayingRun > played);
            Assert.InRange(Construction.BuildingList.Count, built - 1, built);
        }
        game.AssertSound();
        output.WriteLine($"{interrupted} kills left a write unfinished.");
    }

    [Fact]
    public void AtEveryStepOfASaveAtQuitThereIsAWholeSaveAndAPreviousCopy()
    {
        using var game = new GameRun();
        // Saves twice, so that the second save has an earlier file to keep as the .previous copy.
        for (var save = 0; save < 2; save++)
        {
            App.SetPaused(true);
            App.SetPaused(false);
            game.Run(1);
        }
        var names = Directory
            .GetFileSystemEntries(game.DataFolder)
            .Select(Path.GetFileName)
            .ToHashSet<string?>();
        var kept = names.OfType<string>().Where(name => names.Contains($"{name}.previous")).ToList();
        Assert.Contains(SaveManager.GameSaveFile, kept);

        // The watcher raises its events on other threads, hence the concurrent queue. A creation
        // has no Gone, a deletion no Come, a rename both.
        var changes = new ConcurrentQueue<(string? Gone, string? Come)>();
        using var watcher = new FileSystemWatcher(game.DataFolder);
        watcher.Created += (_, change) => changes.Enqueue((null, change.Name));
        watcher.Deleted += (_, change) => changes.Enqueue((change.Name, null));
        watcher.Renamed += (_, change) => changes.Enqueue((change.OldName, change.Name));
        watcher.Error += (_, error) => changes.Enqueue(($"lost track: {error.GetException().Message}", null));
        watcher.EnableRaisingEvents = true;
        App.Quit();
        // Made after the quit, this file marks the end of the record: once its creation is queued,
        // the changes before it are queued too.
        File.Create(Path.Combine(game.DataFolder, "end")).Dispose();
        Assert.True(SpinWait.SpinUntil(() => changes.Contains((null, "end")), TimeSpan.FromSeconds(30)));

        var gaps = new List<string>();
        // Replays the changes on the set of names. For a kept file X, the rename X.writing -> X
        // takes one name out and puts the other in, and after each such step both X and X.previous
        // must be in the set.
        foreach (var (gone, come) in changes)
        {
            names.Remove(gone);
            names.Add(come);
            var lacking = kept.SelectMany(name => (string[])[name, $"{name}.previous"]).Except(names);
            gaps.AddRange(lacking.Select(name => $"{name} was missing after {gone} -> {come}"));
        }
        Assert.Empty(gaps);
        // Without this, a quit that saved nothing would pass, as no changes leave no gaps.
        Assert.Contains(($"{SaveManager.GameSaveFile}.writing", SaveManager.GameSaveFile), changes);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("link")]
    [InlineData("keep")]
    [InlineData("replace")]
    public void AFailedSaveKeepsTheOldWorldAndTellsThePlayer(string step)
    {
        using var game = new GameRun();
        var announced = 0;
        SaveManager.Instance.OnSave += () => announced++;
        App.SetPaused(true);
        // Given after the good save, so the iron exists in the running world alone. Finding none
        // after the restart shows that the older file was loaded.
        Stage.Give("iron", 5);

        SafeFile.BeforeOperation = SaveFiles.FailAt(step);
        App.SetPaused(true);
        game.Run(1);
        Assert.True(Sight.Reads("could not be saved"));
        game.Run(10);
        App.SetPaused(false);
        game.Run(1);
        Assert.True(Sight.Reads("could not be saved"));
        Assert.Equal(1, announced);

        var seed = GenerationManager.Instance.WorldSeed;
        game.Restart();
        game.Run(1);
        Assert.Equal((seed, 0), (GenerationManager.Instance.WorldSeed, Stage.Stock.Data.GetQuantity("iron")));
        Assert.True(Sight.Reads("could not save last time because the disk was full"));
    }

    /// <summary>
    /// The wording of the mishap steers the test: its beginning chooses what goes wrong, "share" at
    /// the end swaps NoSpace for NoQuota, and "first save" at the end leaves out the good save that
    /// the game could otherwise fall back on.
    /// </summary>
    [Theory]
    [InlineData("full", "because the disk was full, so the save before that was loaded")]
    [InlineData("full at the first save", "because the disk was full, so this is a new world")]
    [InlineData(
        "full of the player's share",
        "because the disk was full, so the save before that was loaded"
    )]
    [InlineData("unsaved at the quit", "could not be saved when it last closed, so your colony is as it was")]
    [InlineData(
        "unsaved at the quit of the first save",
        "could not be saved when it last closed, so this is a new world"
    )]
    [InlineData("cut short at the first save", "could not finish saving last time, so this is a new world")]
    [InlineData("missing", "could not be found, so the one before it was loaded")]
    public void ThePlayerIsToldWhatBecameOfTheLastSave(string mishap, string notice)
    {
        using var game = new GameRun();
        if (!mishap.EndsWith("first save"))
        {
            App.SetPaused(true);
            App.SetPaused(false);
            game.Run(1);
        }
        if (mishap.StartsWith("full"))
            SafeFile.BeforeOperation = SaveFiles.FailAt(
                "write",
                mishap.EndsWith("share") ? SaveFiles.NoQuota : SaveFiles.NoSpace
            );
        if (mishap.StartsWith("unsaved"))
            SafeFile.BeforeOperation = SaveFiles.FailAt("create", SaveFiles.ReadOnly);

        if (mishap.StartsWith("unsaved"))
        {
            App.Quit();
            // As the window starts it, told by the folder lock that the game before it left.
            using var next = new GameRun(
                dataFolder: game.DataFolder,
                adjust: options => options with { LastPlayUnsaved = true }
            );
            next.Run(1);
            Assert.True(Sight.Reads(notice));
            Assert.Contains(next.Warnings, line => line.Contains(notice));
            return;
        }
        game.Restart(() =>
        {
            if (mishap == "missing")
                File.Delete(game.WorldPath());
            if (mishap.StartsWith("cut short"))
            {
                // With the finished saves gone, what remains is a lone .writing file that breaks
                // off in the middle of its JSON.
                Array.ForEach(Directory.GetFiles(game.DataFolder, "SaveFile*"), File.Delete);
                File.WriteAllText($"{game.WorldPath()}.writing", "{\"checksum\":");
            }
        });
        game.Run(1);

        Assert.True(Sight.Reads(notice));
        Assert.Contains(game.Warnings, line => line.Contains(notice));
    }

    [Fact]
    public void ANewGameForgetsTheWorldButNotThePlayerOrTheHour()
    {
        using var game = new GameRun().Settle();
        var (player, hour) = (SaveManager.GetPlayerID(), SaveData.Get().day_time = 15);
        game.Restart();
        game.Restart();
        Assert.Equal(hour, SaveData.Get().day_time, tolerance: 0.1f);

        TheGame.Get().StartNewGame();
        game.Step(2);

        Assert.Empty(Directory.GetFiles(game.DataFolder, "SaveFile*"));
        Assert.Empty(Stage.Colonists);
        // The count is 2 although the game was opened three times: it goes up with a new world,
        // not with a restart.
        Assert.Equal((player, 2), (SaveManager.GetPlayerID(), SaveManager.GetRunCount()));
        Assert.Equal(hour, SaveData.Get().day_time, tolerance: 0.1f);
        Assert.InRange(TheGame.Get().TimeSpentPlayingRun, 0, 0.1f);
    }

    [Fact]
    public void ALocaleChangesNothingInTheFiles()
    {
        // Differs from the invariant culture just in how numbers are written, so 1.5 would turn
        // into "1,5" wherever the current culture slipped into a file.
        var foreign = new CultureInfo("")
        {
            NumberFormat =
            {
                NumberDecimalSeparator = ",",
                NegativeSign = "−",
                PositiveInfinitySymbol = "∞",
            },
        };

        Assert.Equal(SaveUnder(CultureInfo.InvariantCulture), SaveUnder(foreign));

        // The tuple assignment swaps the two values, so from then on the parameter holds the
        // former culture for the finally block to put back. The restart makes the game read its
        // numbers under the culture as well as write them.
        static string SaveUnder(CultureInfo culture)
        {
            (culture, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, culture);
            try
            {
                using var game = SavedColony.Start();
                game.Restart();
                App.Quit();
                Assert.Empty(game.Errors);
                return File.ReadAllText(game.WorldPath());
            }
            finally
            {
                CultureInfo.CurrentCulture = culture;
            }
        }
    }

    private static void AssertSurvivesANewProcess(GameRun game)
    {
        var seen = SavedColony.Describe();

        game.Restart(() =>
        {
            var saved = File.ReadAllLines(game.WorldPath());
            using var process = Resave(game);
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
            // The first two lines are left out of the comparison. From the third on, saving what
            // was loaded must give the same text.
            Assert.Equal(saved[2..], File.ReadAllLines(game.WorldPath())[2..]);
        });

        // Shows just the lost lines when it fails; the check after it also catches additions and a
        // changed order.
        Assert.Empty(seen.Except(SavedColony.Describe()));
        Assert.Equal(seen, SavedColony.Describe());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Takes quoted names before a colon unless they start with a digit: "day":4 gives day, while a
    /// numeric dictionary key such as "12": is skipped.
    /// </summary>
    private static HashSet<string> PropertyNames(string path) =>
        [.. Regex.Matches(File.ReadAllText(path), @"""(\D\w*)"":").Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Expects the playtest program beside the tests' own binaries. The caller disposes of the
    /// process, and kills it first if it was started with --forever.
    /// </summary>
    private static Process Resave(GameRun game, params string[] options) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    Path.Combine(AppContext.BaseDirectory, "Brimholt.Playtest.dll"),
                    "resave",
                    game.DataFolder,
                    .. options,
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
}
