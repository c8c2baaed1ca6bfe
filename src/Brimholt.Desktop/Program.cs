using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tamberlyn;

namespace Brimholt.Desktop;

/// <summary>The command line, and what may go wrong before the first frame.</summary>
internal static class Program
{
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(5);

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
            return Play(content, DataFolder.Prepare(dataDir));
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
    private static int Play(ContentLibrary content, (HeldFolder Folder, FolderLock Lock) prepared)
    {
        var folder = prepared.Folder;
        using var held = prepared.Lock;
        using var log = DataFolder.OpenLog(folder);
        using var quit = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitCleanly);

        var options = new AppOptions
        {
            Content = content,
            Scenes = GameSetup.Scenes,
            DataFolder = folder.Path,
            Seed = Random.Shared.Next(),
            LastPlayUnsaved = held.LastPlayUnsaved,
        };
        using var window = new GameWindow(options, TheGame.ENTRY_SCENE, quit.Token);
        Log.Info($"Brimholt {App.Version} started.");
        window.Run();
        if (window.Unsaved is { } why)
        {
            Log.Error($"Quit without saving the play since the last save: {why}");
            return Fail($"The game could not be saved, so the play since the last save is lost: {why}");
        }
        held.MarkSaved();
        Log.Info("Quit.");
        return 0;

        void QuitCleanly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Cancel();
            // The window saves and closes at its next frame. Should anything keep it from one, the game ends all
            // the same: every save is replaced in one step, so being cut short costs only what was not yet saved.
            _ = System
                .Threading.Tasks.Task.Delay(LongestQuit)
                .ContinueWith(_ =>
                {
                    Log.Error(
                        $"The game did not quit within {LongestQuit.TotalSeconds:0} seconds of being asked to."
                    );
                    Environment.Exit(1);
                });
        }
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
