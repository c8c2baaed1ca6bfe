using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brimholt.Engine;

/// <summary>
/// What Linux and macOS can do that .NET does not offer: every name is looked up in a folder that is held open,
/// and no call follows a link at the name it is given.
/// </summary>
internal static class Disk
{
    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    /// <summary>Arm and POWER number two of the flags of an open otherwise than the rest of Linux.</summary>
    private static readonly bool HasOtherFlags =
        RuntimeInformation.ProcessArchitecture
        is Architecture.Arm
            or Architecture.Arm64
            or Architecture.Ppc64le;

    private static readonly int OpenFolderFlags =
        IsMac ? 0x100000
        : HasOtherFlags ? 0x4000
        : 0x10000;
    private static readonly int NoFollow =
        IsMac ? 0x100
        : HasOtherFlags ? 0x8000
        : 0x20000;
    private static readonly int CreateOnly = IsMac ? 0x200 | 0x800 : 0x40 | 0x80;
    private static readonly int NeverWait = IsMac ? 0x4 : 0x800;
    private static readonly int CloseOnRun = IsMac ? 0x1000000 : 0x80000;

    private const int ForWriting = 1;
    private const int ForReadingAndWriting = 2;
    private const int NewFileMode = 0b110_110_110;

    public const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    /// <exception cref="IOException">When it is not a folder that may be looked in.</exception>
    public static SafeFileHandle OpenFolder(string path)
    {
        var handle = Posix.open(path, OpenFolderFlags | CloseOnRun);
        return handle >= 0 ? new SafeFileHandle(handle, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>What stands at a name, without opening it or following a link, since opening a pipe waits.</summary>
    public static EntryKind KindOf(SafeFileHandle folder, string name)
    {
        var status = new byte[StatusBytes];
        if (Status(Raw(folder), name, follow: false, status) == 0)
            return KindIn(status);
        // Missing, or on a way through something that is not a folder. Anything else, such as a name that may not be
        // looked at, is left to the operation itself to fail on.
        return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder
            ? EntryKind.Nothing
            : EntryKind.File;
    }

    /// <summary>What an open handle is of, which cannot have changed since it was opened.</summary>
    public static EntryKind KindOf(SafeFileHandle handle)
    {
        var status = new byte[StatusBytes];
        return HandleStatus(handle, status) == 0 ? KindIn(status) : throw Failure("an open file");
    }

    /// <summary>
    /// The plain file that a name leads to, through a link too, opened only to be read and locked: never a pipe or a
    /// device, which opening alone may wait on or set going.
    /// </summary>
    /// <returns>Null when the name leads to nothing, or to something other than a plain file.</returns>
    public static SafeFileHandle? OpenToLook(SafeFileHandle folder, string name)
    {
        var status = new byte[StatusBytes];
        if (Status(Raw(folder), name, follow: true, status) != 0 || !PlainFile.IsFile(KindIn(status)))
            return null;
        var handle = Posix.openat(Raw(folder), name, NeverWait | CloseOnRun, 0);
        if (handle < 0)
            return null;
        var file = new SafeFileHandle(handle, ownsHandle: true);
        if (PlainFile.IsFile(KindOf(file)))
            return file;
        file.Dispose();
        return null;
    }

    /// <summary>Whether the name, not followed if it is a link, stands for the open file.</summary>
    public static bool Names(SafeFileHandle folder, string name, SafeFileHandle file)
    {
        var (named, opened) = (new byte[StatusBytes], new byte[StatusBytes]);
        return Status(Raw(folder), name, follow: false, named) == 0
            && HandleStatus(file, opened) == 0
            && IdentityIn(named).SequenceEqual(IdentityIn(opened));
    }

    /// <summary>An existing plain file, opened without waiting on what may be a pipe, and never through a link.</summary>
    /// <param name="forWriting">Both reading and writing, of a file with no name outside this one.</param>
    public static SafeFileHandle OpenExisting(SafeFileHandle folder, string name, bool forWriting = false)
    {
        var handle = Open(folder, name, (forWriting ? ForReadingAndWriting : 0) | NoFollow | NeverWait);
        if (KindOf(handle) is var kind && (forWriting ? kind != EntryKind.File : !PlainFile.IsFile(kind)))
        {
            handle.Dispose();
            throw new IOException($"{name} is {PlainFile.InWords(kind)}, not a file.");
        }
        return handle;
    }

    /// <summary>A file made anew, which nothing stood at before: not even a link that leads nowhere.</summary>
    /// <param name="forReading">Reading as well as writing.</param>
    public static SafeFileHandle MakeNew(SafeFileHandle folder, string name, bool forReading = false)
    {
        var handle = Open(
            folder,
            name,
            (forReading ? ForReadingAndWriting : ForWriting) | CreateOnly | NoFollow
        );
        // Apple's Arm processors take an open's mode where a call of a fixed shape does not put it.
        if (IsMac && RuntimeInformation.ProcessArchitecture == Architecture.Arm64)
            _ = Posix.fchmod(Raw(handle), 0b110_100_100);
        return handle;
    }

    /// <summary>Gives a file or a folder another name, in one step, in place of whatever had it.</summary>
    public static void Rename(SafeFileHandle folder, string from, string to)
    {
        if (Posix.renameat(Raw(folder), from, Raw(folder), to) != 0)
            throw Failure(from);
    }

    /// <returns>False where the file system has no hard links; the caller then copies.</returns>
    /// <exception cref="IOException">For any other failure, such as something at the new name.</exception>
    public static bool TryLink(SafeFileHandle folder, string existing, string link)
    {
        if (Posix.linkat(Raw(folder), existing, Raw(folder), link, 0) == 0)
            return true;
        // Not permitted, or not offered by the file system.
        return Marshal.GetLastPInvokeError() is 1 or 95 or 45 ? false : throw Failure(link);
    }

    /// <summary>Removes a name that is not a folder's. A link goes, and what it leads to stays.</summary>
    public static void Delete(SafeFileHandle folder, string name)
    {
        if (Posix.unlinkat(Raw(folder), name, 0) != 0 && Marshal.GetLastPInvokeError() != NoSuchEntry)
            throw Failure(name);
    }

    /// <summary>So that a power cut keeps the names just given.</summary>
    public static void Sync(SafeFileHandle handle)
    {
        if (Posix.fsync(Raw(handle)) != 0)
            throw Failure("the folder");
    }

    /// <returns>False when another process holds it.</returns>
    public static bool TryLock(SafeFileHandle handle)
    {
        // Exclusive, and without waiting.
        if (Posix.flock(Raw(handle), 2 | 4) == 0)
            return true;
        return Marshal.GetLastPInvokeError() is 11 or 35 ? false : throw Failure("the lock");
    }

    /// <summary>The disk is full, or the player's share of it used up: Linux's and macOS's codes, and Windows'.</summary>
    public static bool IsFull(Exception error) =>
        error.HResult
            is 28
                or 122
                or 69
                or unchecked((int)0x80070070)
                or unchecked((int)0x80070027)
                or unchecked((int)0x8007050F);

    private static SafeFileHandle Open(SafeFileHandle folder, string name, int flags)
    {
        var handle = Posix.openat(Raw(folder), name, flags | CloseOnRun, NewFileMode);
        return handle >= 0 ? new SafeFileHandle(handle, ownsHandle: true) : throw Failure(name);
    }

    private static int Raw(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    /// <summary>As .NET reports the same failure, with the system's own code.</summary>
    private static Exception Failure(string name)
    {
        var code = Marshal.GetLastPInvokeError();
        var message = $"{name}: {Marshal.GetPInvokeErrorMessage(code)}";
        // Not permitted, and access denied.
        return code is 1 or 13
            ? new UnauthorizedAccessException(message) { HResult = code }
            : new IOException(message, code);
    }

    private static int Status(int folder, string name, bool follow, byte[] status) =>
        IsMac
            ? Posix.FolderStatus(folder, name, status, follow ? 0 : 0x20)
            : Posix.statx(folder, name, follow ? 0 : 0x100, StatxWanted, status);

    private static int HandleStatus(SafeFileHandle handle, byte[] status) =>
        IsMac
            ? Posix.HandleStatus(Raw(handle), status)
            : Posix.statx(Raw(handle), "", 0x1000, StatxWanted, status);

    /// <summary>The device and the number of a file within it, which together tell it from every other.</summary>
    private static IEnumerable<byte> IdentityIn(byte[] status) =>
        IsMac
            ? status[StatDeviceOffset..(StatDeviceOffset + 4)]
                .Concat(status[StatInodeOffset..(StatInodeOffset + 8)])
            : status[StatxInodeOffset..(StatxInodeOffset + 8)]
                .Concat(status[StatxDeviceOffset..(StatxDeviceOffset + 8)]);

    private static EntryKind KindIn(byte[] status) =>
        (BitConverter.ToUInt16(status, IsMac ? StatModeOffset : StatxModeOffset) & TypeBits) switch
        {
            RegularFile when NamesIn(status) > 1 => EntryKind.NamedElsewhere,
            RegularFile => EntryKind.File,
            FolderType => EntryKind.Folder,
            PipeType => EntryKind.Pipe,
            SocketType => EntryKind.Socket,
            LinkType => EntryKind.Link,
            _ => EntryKind.Device,
        };

    // The type bits of a mode, the same on every Unix.
    private const int TypeBits = 0xF000;
    private const int PipeType = 0x1000;
    private const int FolderType = 0x4000;
    private const int RegularFile = 0x8000;
    private const int LinkType = 0xA000;
    private const int SocketType = 0xC000;

    private static uint NamesIn(byte[] status) =>
        IsMac
            ? BitConverter.ToUInt16(status, StatLinksOffset)
            : BitConverter.ToUInt32(status, StatxLinksOffset);

    // Linux's statx record has one layout on every processor, unlike its stat; macOS's stat starts with the device,
    // then the mode, the count of names and the file's number.
    private const uint StatxWanted = 1 | 4 | 0x100;
    private const int StatxLinksOffset = 16;
    private const int StatxModeOffset = 28;
    private const int StatxInodeOffset = 32;
    private const int StatxDeviceOffset = 136;
    private const int StatDeviceOffset = 0;
    private const int StatModeOffset = 4;
    private const int StatLinksOffset = 6;
    private const int StatInodeOffset = 8;

    /// <summary>More than either record takes.</summary>
    private const int StatusBytes = 512;

    private static class Posix
    {
        private static readonly bool HasOldInodes =
            OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

        /// <summary>With the 64-bit inodes that Intel Macs name apart and Arm ones have always had.</summary>
        public static int FolderStatus(int folder, string name, byte[] status, int flags) =>
            HasOldInodes ? fstatat64(folder, name, status, flags) : fstatat(folder, name, status, flags);

        /// <inheritdoc cref="FolderStatus"/>
        public static int HandleStatus(int handle, byte[] status) =>
            HasOldInodes ? fstat64(handle, status) : fstat(handle, status);

        [DllImport("libc", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int openat(int folder, string name, int flags, int mode);

        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int folder, string name, int flags, uint mask, byte[] status);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstatat(int folder, string name, byte[] status, int flags);

        [DllImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true)]
        private static extern int fstatat64(int folder, string name, byte[] status, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstat(int handle, byte[] status);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static extern int fstat64(int handle, byte[] status);

        [DllImport("libc", SetLastError = true)]
        public static extern int renameat(int fromFolder, string from, int toFolder, string to);

        [DllImport("libc", SetLastError = true)]
        public static extern int linkat(
            int fromFolder,
            string existing,
            int toFolder,
            string link,
            int flags
        );

        [DllImport("libc", SetLastError = true)]
        public static extern int unlinkat(int folder, string name, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int handle, int operation);

        [DllImport("libc", SetLastError = true)]
        public static extern int fchmod(int handle, int mode);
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
    Link,

    /// <summary>
    /// A plain file that has other names too, in this folder or outside it: a hard link. It may be read and
    /// renamed, but writing to it writes to every one of its names.
    /// </summary>
    NamedElsewhere,
}
