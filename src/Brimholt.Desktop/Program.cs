using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tamberlyn;

namespace Brimholt.Desktop;

/// <summary>The command line, and what may go wrong before the first frame.</summary>
internal static class Program
{
    /// <summary>
    /// What a quit on a signal may take besides its writes, which take as long as the disk does. Service managers
    /// give a program a while before they kill it: launchd 20 s, systemd 90 s. This leaves the line that tells what
    /// was lost time to be said within either.
    /// </summary>
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(15);

    /// <summary>What a quit that was given up waits for its line to be said and logged.</summary>
    private static readonly TimeSpan LongestToTell = TimeSpan.FromSeconds(1);

    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var command = new RootCommand("Brimholt, a colony-building game.") { dataDir };
        command.SetAction(result => Run(result.GetRequiredValue(dataDir)));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} Try --help.");
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Run(string dataDir)
    {
        try
        {
            var content = GameSetup.LoadContent();
            if (!Sdl.OpenVideo())
                throw new StartupException("There is no display to open a window on.");
            return Play(content, dataDir);
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            return Fail(exception.Message);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("The display offers no OpenGL to draw with.");
        }
    }

    /// <returns>The exit code.</returns>
    private static int Play(ContentLibrary content, string dataDir)
    {
        using var quit = new CancellationTokenSource();
        var watch = new QuitWatch(LongestQuit);
        var asking = new Lock();
        // Once the world begins to load, a quit is the window's, and saves it.
        var loading = false;
        FolderLock? held = null;
        GameWindow? shown = null;
        // Heard from before anything in the folder is held, so that no signal ends the game with its lock saying that
        // it plays.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitCleanly);

        (var folder, held) = DataFolder.Prepare(dataDir);
        using var heldLock = held;
        using var log = DataFolder.OpenLog(folder);
        Log.Info($"Brimholt {App.Version} started.");
        lock (asking)
            loading = !quit.IsCancellationRequested;
        // Asked to quit before there is a world, the start has nothing to save.
        if (!loading)
            return End(null, held, window: null);

        var options = new AppOptions
        {
            Content = content,
            Scenes = GameSetup.Scenes,
            DataFolder = folder.Path,
            Seed = Random.Shared.Next(),
            LastPlayUnsaved = held.LastPlayUnsaved,
        };
        using var window = shown = new GameWindow(options, TheGame.ENTRY_SCENE, quit.Token);
        window.Run();
        // The watch has given the quit up, and ends the game.
        if (!watch.TryEnd())
            Thread.Sleep(Timeout.Infinite);
        return End(window.Unsaved, held, window);

        void QuitCleanly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            lock (asking)
            {
                if (quit.IsCancellationRequested)
                    return;
                // The window saves and closes at its next frame; the start, before it loads the world, ends.
                quit.Cancel();
                if (!loading)
                    return;
            }
            _ = watch
                .GivesUp()
                .ContinueWith(givesUp =>
                {
                    if (!givesUp.Result)
                        return;
                    // Once the window's saves are over, what hangs after them costs nothing of the play.
                    var why = shown is { HasQuit: true }
                        ? shown.Unsaved
                        : $"The game did not answer for {LongestQuit.TotalSeconds:0} seconds as it quit.";
                    // What hangs may be the log, or even the standard error: the game ends all the same.
                    _ = System.Threading.Tasks.Task.Run(() => End(why, held!, shown)).Wait(LongestToTell);
                    Environment.Exit(why is null ? 0 : 1);
                });
        }
    }

    /// <param name="unsaved">Why the play is not saved; null when it is.</param>
    /// <param name="window">Null when the game ended before it made one.</param>
    /// <returns>The exit code.</returns>
    private static int End(string? unsaved, FolderLock held, GameWindow? window)
    {
        if (unsaved is not null)
        {
            var code = Fail(
                $"The game could not be saved, so the play since the last save is lost: {unsaved}"
            );
            Log.Error($"Quit without saving the play since the last save: {unsaved}");
            return code;
        }
        // The play before was not saved, and this one ended before it could say so: the lock goes on saying it, for
        // the next start to tell.
        if (held.LastPlayUnsaved && window is not { HasShownAFrame: true })
            Log.Info(
                "Quit before telling that the last play was not saved, which is left for the next start."
            );
        else
            held.MarkSaved();
        Log.Info("Quit.");
        return 0;
    }

    private static int Fail(string message)
    {
        try
        {
            Console.Error.WriteLine($"Brimholt: {message}");
        }
        catch (IOException)
        {
            // Standard error is full or gone, and the exit code still tells.
        }
        return 1;
    }
}
