using Microsoft.Win32.SafeHandles;

namespace Brimholt.Engine;

/// <summary>
/// A folder that the game keeps its files in, held open from the first time it is used. Every name is looked up
/// in the folder as it was then, so if it is moved the files follow it, and another folder made at its old path
/// is never written to. Nothing is opened, written or made through a link: a link at a name is in the way, as a
/// folder or a pipe is, and every file the game makes is made anew at a name where nothing stands.
/// </summary>
/// <remarks>
/// On Windows a folder that holds an open file cannot be moved, so a path serves there, and a link is a reparse
/// point.
/// </remarks>
public sealed class HeldFolder : IDisposable
{
    private static readonly Dictionary<string, HeldFolder> Held = [];

    private readonly SafeFileHandle? _handle;

    static HeldFolder() =>
        ProcessState.OnReset(() =>
        {
            foreach (var folder in Held.Values)
                folder.Dispose();
            Held.Clear();
        });

    private HeldFolder(string path)
    {
        Path = path;
        if (!OperatingSystem.IsWindows())
            _handle = Disk.OpenFolder(path);
        else if (!Directory.Exists(path))
            throw new DirectoryNotFoundException($"{path} is not a folder.");
    }

    /// <summary>The folder that saves, preferences and reports go to.</summary>
    public static HeldFolder Data => Of(App.DataFolder);

    /// <summary>Where it was when it was first held, for messages. It may be elsewhere by now.</summary>
    public string Path { get; }

    /// <summary>The folder that is at the path now, or the one that was there when it was first asked for.</summary>
    /// <exception cref="IOException">When there is no folder there that can be looked in.</exception>
    public static HeldFolder Of(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        if (!Held.TryGetValue(full, out var folder))
            Held[full] = folder = new(full);
        return folder;
    }

    /// <summary>What stands at the name. A link is a link, whatever it leads to.</summary>
    public EntryKind KindOf(string name)
    {
        if (_handle is not null)
            return Disk.KindOf(_handle, name);
        var path = PathOf(name);
        if (!File.Exists(path) && !Directory.Exists(path))
            return EntryKind.Nothing;
        var attributes = File.GetAttributes(path);
        return attributes.HasFlag(FileAttributes.ReparsePoint) ? EntryKind.Link
            : attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder
            : EntryKind.File;
    }

    public bool Has(string name) => KindOf(name) != EntryKind.Nothing;

    /// <summary>A plain file that is there, never one that a link leads to, and with no wait on a pipe.</summary>
    /// <exception cref="IOException">When there is none, or something else stands there.</exception>
    public FileStream OpenRead(string name) =>
        _handle is null
            ? File.OpenRead(PlainPath(name))
            : new FileStream(Disk.OpenExisting(_handle, name), FileAccess.Read, 0);

    /// <summary>A file made anew.</summary>
    /// <exception cref="IOException">When anything stands at the name, a link that leads nowhere too.</exception>
    public FileStream Create(string name) =>
        _handle is null
            ? new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write)
            : new FileStream(Disk.MakeNew(_handle, name), FileAccess.Write, 0);

    /// <summary>A plain file that is there, or one made anew, open for reading and writing from its start.</summary>
    public FileStream OpenOrCreate(string name, FileShare share = FileShare.ReadWrite)
    {
        if (_handle is null)
            return new FileStream(PlainPath(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, share);
        try
        {
            return new FileStream(
                Disk.OpenExisting(_handle, name, forWriting: true),
                FileAccess.ReadWrite,
                0
            );
        }
        catch (IOException missing) when (missing.HResult == Disk.NoSuchEntry)
        {
            return new FileStream(Disk.MakeNew(_handle, name, forReading: true), FileAccess.ReadWrite, 0);
        }
    }

    /// <summary>
    /// The plain file that the name leads to, a link followed, open to be read and locked and never written: for a
    /// lock that another game may hold, whatever now stands at its name. None on Windows, where no link is followed.
    /// </summary>
    /// <returns>Null when the name leads to nothing, or to something other than a plain file.</returns>
    public FileStream? OpenToLook(string name) =>
        _handle is not null && Disk.OpenToLook(_handle, name) is { } file
            ? new FileStream(file, FileAccess.Read, 0)
            : null;

    /// <summary>Whether the name stands for the open file still. On Windows a name cannot be taken from an open file.</summary>
    public bool Names(string name, FileStream file) =>
        _handle is null || Disk.Names(_handle, name, file.SafeFileHandle);

    /// <summary>Whether an open file has a name besides the one it was opened by, which a write would reach too.</summary>
    public static bool HasOtherNames(FileStream file) =>
        !OperatingSystem.IsWindows() && Disk.KindOf(file.SafeFileHandle) == EntryKind.NamedElsewhere;

    /// <summary>Gives a file, a link or a folder another name in one step, in place of whatever had it.</summary>
    public void Move(string from, string to)
    {
        if (_handle is not null)
            Disk.Rename(_handle, from, to);
        else if (Directory.Exists(PathOf(from)))
            Directory.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    /// <summary>A second name of a file, made anew; a copy of it where the file system has no such names.</summary>
    public void LinkOrCopy(string existing, string link)
    {
        if (_handle is not null && Disk.TryLink(_handle, existing, link))
            return;
        using var source = OpenRead(existing);
        using var target = Create(link);
        source.CopyTo(target);
        target.Flush(flushToDisk: true);
    }

    /// <summary>Removes a name that is not a folder's, if it is there. A link goes; what it leads to stays.</summary>
    public void Delete(string name)
    {
        if (_handle is not null)
            Disk.Delete(_handle, name);
        else
            File.Delete(PathOf(name));
    }

    /// <summary>So that a power cut keeps the names just given. Windows has no such call for a folder.</summary>
    public void Sync()
    {
        if (_handle is not null)
            Disk.Sync(_handle);
    }

    /// <returns>False when another process holds it.</returns>
    internal static bool TryLock(FileStream file) =>
        OperatingSystem.IsWindows() || Disk.TryLock(file.SafeFileHandle);

    public void Dispose() => _handle?.Dispose();

    public override string ToString() => Path;

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Where a link would lead Windows' own calls astray.</summary>
    private string PlainPath(string name) =>
        KindOf(name) is (EntryKind.Link or EntryKind.Folder) and var kind
            ? throw new IOException($"{name} is {PlainFile.InWords(kind)}, not a file.")
            : PathOf(name);
}
