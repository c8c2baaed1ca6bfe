/*
 * Starts the built game as a separate process with the display variables removed and checks how it
 * gives up. One test expects exit code 1, a single line on standard error and no data folder; the
 * other expects the same exit code when that line cannot be written. Both need dotnet on the path.
 */
using System.Diagnostics;

namespace Brimholt.Tests;

public sealed class StartupTests
{
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Brimholt.dll");

    [Fact]
    public async System.Threading.Tasks.Task WithNoDisplayTheGameSaysSoInItsOwnLineAndLeavesNoFolder()
    {
        using var scratch = new TempFolder();
        var folder = Path.Combine(scratch.Path, "data");
        var start = WithNoDisplay(new("dotnet", [Game, "--data-dir", folder]));
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);

        using var process = Process.Start(start)!;
        // Standard output is read while standard error is awaited; reading them one after the
        // other could leave the game stuck on a full pipe.
        var printed = process.StandardOutput.ReadToEndAsync();
        var complained = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(
            (1, "", "Brimholt: There is no display to open a window on.\n"),
            (process.ExitCode, await printed, complained)
        );
        // The test never creates this folder, so finding it would mean the game had.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public async System.Threading.Tasks.Task AStandardErrorThatCannotBeWrittenCostsOnlyTheLine()
    {
        using var scratch = new TempFolder();
        // The shell passes the arguments after the script as $0 and $1. Every write to /dev/full
        // fails for lack of space, so this needs a system that has that device.
        var start = WithNoDisplay(
            new("sh", ["-c", "exec dotnet \"$0\" --data-dir \"$1\" 2>/dev/full", Game, scratch.Path])
        );

        using var process = Process.Start(start)!;
        await process.WaitForExitAsync();

        Assert.Equal(1, process.ExitCode);
    }

    private static ProcessStartInfo WithNoDisplay(ProcessStartInfo start)
    {
        // Only the child's copy of the environment changes; the test process keeps its own.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(name);
        return start;
    }
}
