using System.Runtime.InteropServices;

namespace Brimholt.Engine;

/// <summary>What the file system can do that .NET does not offer.</summary>
internal static class Disk
{
    /// <returns>False where the file system or the system has no hard links; the caller then copies.</returns>
    public static bool TryLink(string existing, string link)
    {
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            return Posix.link(existing, link) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>So that a power cut keeps the names just given. Windows has no such call for a folder.</summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle;
        try
        {
            handle = Posix.open(folder, 0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (handle < 0 || Posix.fsync(handle) != 0)
            Log.Warning($"Could not sync the folder {folder}: error {Marshal.GetLastPInvokeError()}");
        if (handle >= 0)
            _ = Posix.close(handle);
    }

    /// <summary>A copy that has reached the disk before it takes any name that is read.</summary>
    public static void CopyThrough(string from, string to)
    {
        using var source = File.OpenRead(from);
        using var target = File.Create(to);
        source.CopyTo(target);
        target.Flush(flushToDisk: true);
    }

    /// <summary>The disk is full: one code on Linux and macOS, two on Windows.</summary>
    public static bool IsFull(Exception error) =>
        error.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    private static class Posix
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int link(string existing, string link);

        [DllImport("libc", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
