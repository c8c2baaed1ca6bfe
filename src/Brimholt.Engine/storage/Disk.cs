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

    /// <summary>What stands at a path, following a link, without opening it: opening a pipe waits for a writer.</summary>
    public static EntryKind KindOf(string path)
    {
        // Windows keeps pipes and devices out of the names of a folder.
        if (OperatingSystem.IsWindows())
            return FolderOrFile(path);
        var status = new byte[StatusBytes];
        int result;
        try
        {
            result =
                OperatingSystem.IsLinux() ? Posix.statx(AtCurrentFolder, path, 0, StatxType, status)
                : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? Posix.stat64(path, status)
                : Posix.stat(path, status);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return FolderOrFile(path);
        }
        if (result != 0)
            // Missing, or on a way through something that is not a folder. Anything else, such as a name that
            // may not be looked at, is left to the operation itself to fail on.
            return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder
                ? EntryKind.Nothing
                : EntryKind.File;
        var mode = BitConverter.ToUInt16(
            status,
            OperatingSystem.IsLinux() ? StatxModeOffset : StatModeOffset
        );
        return (mode & TypeBits) switch
        {
            RegularFile => EntryKind.File,
            FolderType => EntryKind.Folder,
            PipeType => EntryKind.Pipe,
            SocketType => EntryKind.Socket,
            _ => EntryKind.Device,
        };
    }

    private static EntryKind FolderOrFile(string path) =>
        Directory.Exists(path) ? EntryKind.Folder
        : File.Exists(path) ? EntryKind.File
        : EntryKind.Nothing;

    /// <summary>The disk is full: one code on Linux and macOS, two on Windows.</summary>
    public static bool IsFull(Exception error) =>
        error.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    // The type bits of a mode, the same on every Unix.
    private const int TypeBits = 0xF000;
    private const int PipeType = 0x1000;
    private const int FolderType = 0x4000;
    private const int RegularFile = 0x8000;
    private const int SocketType = 0xC000;

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    // Linux's statx record has one layout on every processor, unlike its stat; macOS's stat has the mode fifth.
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 1;
    private const int StatxModeOffset = 28;
    private const int StatModeOffset = 4;

    /// <summary>More than either record takes.</summary>
    private const int StatusBytes = 512;

    private static class Posix
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

        [DllImport("libc", SetLastError = true)]
        public static extern int stat(string path, byte[] status);

        /// <summary>On Intel Macs, the stat with 64-bit inodes that the other one has always been on Arm.</summary>
        [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
        public static extern int stat64(string path, byte[] status);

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

/// <summary>What stands at a name in a folder.</summary>
public enum EntryKind
{
    Nothing,
    File,
    Folder,
    Pipe,
    Socket,
    Device,
}
