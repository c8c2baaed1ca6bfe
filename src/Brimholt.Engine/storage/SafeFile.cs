namespace Brimholt.Engine;

/// <summary>
/// A file in the data folder that is always whole: it is replaced in one step, its previous good copy is kept,
/// and one that cannot be read is set aside rather than overwritten.
/// </summary>
public sealed class SafeFile(string name)
{
    /// <summary>
    /// Far beyond any real save, and a longer file is not read. A won colony takes under a megabyte, and a map built
    /// over in every cell would take about half of this.
    /// </summary>
    public const int LargestLength = 32 << 20;

    /// <summary>The files that must not be used, but could not be moved out of the way.</summary>
    private static readonly HashSet<string> Stuck = [];

    static SafeFile() =>
        ProcessState.OnReset(() =>
        {
            Stuck.Clear();
            Troubles.Clear();
            BeforeOperation = null;
        });

    /// <summary>Not yet told to the player, by file, and whether none of the file could be used.</summary>
    public static Queue<(StorageTrouble Trouble, string File, bool StartsAfresh)> Troubles { get; } = [];

    /// <summary>Called with the name of each step that changes the disk, so that a test can make it fail.</summary>
    public static Action<string>? BeforeOperation { get; set; }

    public string Path { get; } = System.IO.Path.Combine(App.DataFolder, name);

    /// <summary>Whatever stands under either name, a folder too, since it is in the way of the file.</summary>
    public bool Exists =>
        !Stuck.Contains(name) && (System.IO.Path.Exists(Path) || System.IO.Path.Exists(Previous));

    private string Previous => Path + ".previous";
    private string Temporary => Path + ".writing";

    /// <summary>A second name of the current copy, on its way to becoming the previous one.</summary>
    private string Keeping => Path + ".keeping";

    /// <summary>Left by a write that failed for want of space, so that the next run can say why.</summary>
    private string FullNote => Path + ".disk-full";

    private bool _wasSetAside;

    /// <returns>False, with the fault logged and the old file untouched, when it could not be written.</returns>
    public bool TryWrite(byte[] bytes)
    {
        if (Failure("Error Saving Data", () => Write(bytes)) is { } failure)
        {
            // What this write made goes again, so that the next run does not take it for one cut short.
            Attempt("Error Deleting Data", () => Array.ForEach([Temporary, Keeping], Remove));
            var isFull = Disk.IsFull(failure);
            Report(isFull ? StorageTrouble.DiskFull : StorageTrouble.WriteFailed);
            if (isFull)
                NoteTheDiskIsFull();
            return false;
        }
        if (File.Exists(FullNote))
            Attempt("Error Deleting Data", () => Remove(FullNote));
        return true;
    }

    /// <param name="parse">Throws when the bytes are not what they should be.</param>
    /// <returns>The newest copy that parses; null when there is none.</returns>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        // The file's own name is left to the reading, which tells the player what became of it.
        Attempt("Could not set aside", () => ClearTheWay(Previous, Temporary, Keeping, FullNote));
        var unfinished = FindUnfinishedWrite();
        var read = ReadNewest(parse);
        if (unfinished is { } trouble)
            Report(trouble, startsAfresh: read is null);
        return read;
    }

    /// <summary>Gives up the current copy, so that the next read finds the previous one.</summary>
    public void SetAside(Exception reason)
    {
        Log.Error($"Error Loading Data {name}: {reason.Message}");
        _wasSetAside = true;
        if (!Attempt("Could not set aside", () => MoveAside(Path)))
            Stuck.Add(name);
        if (!Exists)
            Report(StorageTrouble.NothingUsable, startsAfresh: true);
    }

    /// <summary>For a file that could be used only in part, since the next write leaves the rest out.</summary>
    public void KeepCopy()
    {
        Attempt("Could not keep a copy of", () => File.Copy(Path, PlainFile.FreeAsidePath(Path)));
        Report(StorageTrouble.PartlyLost);
    }

    public void Delete()
    {
        // The previous copy goes first: alone, it would be taken for the file.
        if (
            !Attempt(
                "Error Deleting Data",
                () =>
                {
                    ClearTheWay(Path, Previous, Temporary, Keeping, FullNote);
                    Array.ForEach([Previous, Keeping, Temporary, FullNote, Path], Remove);
                }
            )
        )
            Stuck.Add(name);
    }

    private static void Remove(string path)
    {
        BeforeOperation?.Invoke("delete");
        File.Delete(path);
    }

    /// <summary>What an earlier run left of a write that did not finish, which is then cleared away.</summary>
    private StorageTrouble? FindUnfinishedWrite()
    {
        StorageTrouble? found = null;
        if (File.Exists(Temporary) && Attempt("Error Deleting Data", () => Remove(Temporary)))
            found = StorageTrouble.WriteInterrupted;
        if (File.Exists(FullNote) && Attempt("Error Deleting Data", () => Remove(FullNote)))
            found = StorageTrouble.DiskWasFull;
        return found;
    }

    private T? ReadNewest<T>(Func<byte[], T> parse)
        where T : class
    {
        while (Exists)
        {
            try
            {
                if (!System.IO.Path.Exists(Path))
                {
                    File.Move(Previous, Path);
                    Report(_wasSetAside ? StorageTrouble.UsedPreviousCopy : StorageTrouble.Missing);
                }
                return parse(ReadWhole());
            }
            catch (Exception error)
            {
                SetAside(error);
            }
        }
        return null;
    }

    private byte[] ReadWhole()
    {
        if (PlainFile.Obstacle(Path) is { } obstacle)
            throw new InvalidDataException($"It is {obstacle}, not a file.");
        using var stream = File.OpenRead(Path);
        if (stream.Length > LargestLength)
            throw new InvalidDataException($"At {stream.Length} bytes, it is far longer than any save.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private void Write(byte[] bytes)
    {
        if (Stuck.Contains(name))
        {
            foreach (var stale in Array.FindAll([Previous, Path], System.IO.Path.Exists))
                MoveAside(stale);
            Stuck.Remove(name);
        }
        ClearTheWay(Path, Previous, Temporary, Keeping, FullNote);

        BeforeOperation?.Invoke("create");
        using (var stream = File.Create(Temporary))
        {
            BeforeOperation?.Invoke("write");
            stream.Write(bytes);
            BeforeOperation?.Invoke("flush");
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(Path))
            KeepAsPrevious();
        BeforeOperation?.Invoke("replace");
        File.Move(Temporary, Path, overwrite: true);
        Disk.SyncFolder(System.IO.Path.GetDirectoryName(Path)!);
    }

    /// <summary>
    /// The current copy takes the previous one's name in one rename, under a second name given to it first, so
    /// that at no moment is either name missing or only part written.
    /// </summary>
    private void KeepAsPrevious()
    {
        BeforeOperation?.Invoke("link");
        // Left by a run that ended here, it only ever names a file that has another name too.
        File.Delete(Keeping);
        if (!Disk.TryLink(Path, Keeping))
            Disk.CopyThrough(Path, Keeping);
        BeforeOperation?.Invoke("keep");
        File.Move(Keeping, Previous, overwrite: true);
    }

    /// <summary>So that the next run can say why, should this one end before the player has seen it.</summary>
    private void NoteTheDiskIsFull()
    {
        // Half a copy only takes up space, and would be told as a write cut short.
        Attempt("Error Deleting Data", () => Remove(Temporary));
        Attempt("Could not leave a note for", () => File.Create(FullNote).Dispose());
    }

    private void MoveAside(string path)
    {
        BeforeOperation?.Invoke("set aside");
        PlainFile.SetAside(path, Path);
    }

    /// <summary>Whatever is not a plain file is set aside, so that no save fails on it and no open waits.</summary>
    private void ClearTheWay(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
            PlainFile.MakeWay(path, Path);
    }

    private void Report(StorageTrouble trouble, bool startsAfresh = false) =>
        Troubles.Enqueue((trouble, name, startsAfresh));

    private bool Attempt(string complaint, Action operation) => Failure(complaint, operation) is null;

    /// <returns>Null when it succeeded.</returns>
    private Exception? Failure(string complaint, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{complaint} {name}: {error.Message}");
            return error;
        }
    }
}
