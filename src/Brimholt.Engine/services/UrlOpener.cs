using System.ComponentModel;
using System.Diagnostics;

namespace Brimholt.Engine;

/// <summary>Hands an https or mailto address to the system's handler. No command shell is involved.</summary>
public static class UrlOpener
{
    static UrlOpener() => ProcessState.OnReset(() => Launcher = Launch);

    /// <summary>Replaced by tests.</summary>
    public static Action<Uri> Launcher { get; set; } = Launch;

    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "mailto"))
        {
            Log.Warning($"\"{address}\" is neither an https nor a mailto address.");
            return false;
        }
        try
        {
            Launcher(uri);
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The system cannot open {uri.Scheme} addresses: {error.Message}");
            return false;
        }
    }

    private static void Launch(Uri uri)
    {
        // On Windows this flag asks for the registered handler; it does not start a command interpreter.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
        Process.Start(start)?.Dispose();
    }
}
