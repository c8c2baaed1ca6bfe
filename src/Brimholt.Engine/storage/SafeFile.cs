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

    /// <summary>Why the last write of each file that failed did so, and what it was to write, until one succeeds.</summary>
    private static readonly Dictionary<string, (string Reason, byte[] Bytes)> Failed = [];

    /// <summary>Guards the count of writes under way, and whether writing has stopped.</summary>
    private static readonly object Writing = new();

    private static int _writesUnderWay;
    private static bool _hasStopped;

    static SafeFile() =>
        ProcessState.OnReset(() =>
        {
            Stuck.Clear();
            Failed.Clear();
            Troubles.Clear();
            BeforeOperation = null;
            lock (Writing)
            {
                (_writesUnderWay, _hasStopped) = (0, false);
                Monitor.PulseAll(Writing);
            }
        });

    /// <summary>Not yet told to the player, by file, and whether none of the file could be used.</summary>
    public static Queue<(StorageTrouble Trouble, string File, bool StartsAfresh)> Troubles { get; } = [];

    /// <summary>Called with the name of each step that changes the disk, so that a test can make it fail.</summary>
    public static Action<string>? BeforeOperation { get; set; }

    /// <summary>The files whose last write failed, and why, in the order they are kept in.</summary>
    public static IEnumerable<(string File, string Reason)> Unsaved =>
        Failed
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => (pair.Key, pair.Value.Reason));

    /// <summary>Whether a file is being written, on any thread.</summary>
    public static bool IsWriting
    {
        get
        {
            lock (Writing)
                return _writesUnderWay > 0;
        }
    }

    /// <summary>
    /// Keeps every write from now on waiting for good, unless one is under way: for a game that ends without waiting
    /// any longer, so that it cuts no write short.
    /// </summary>
    /// <returns>False, with nothing changed, while a write is under way.</returns>
    public static bool TryStopWriting()
    {
        lock (Writing)
            return _writesUnderWay == 0 && (_hasStopped = true);
    }

    /// <summary>
    /// Runs the saves of a quit, then writes once more what any file failed to write before them and they did not
    /// write again, so that no file is written twice.
    /// </summary>
    public static void SaveWithRetries(Action saves)
    {
        var earlier = Failed.ToList();
        saves();
        foreach (var (name, (_, bytes)) in earlier)
            if (Failed.TryGetValue(name, out var now) && ReferenceEquals(now.Bytes, bytes))
                new SafeFile(name).TryWrite(bytes);
    }

    private readonly HeldFolder _folder = HeldFolder.Data;

    /// <summary>Whatever stands under either name, a folder too, since it is in the way of the file.</summary>
    public bool Exists => !Stuck.Contains(name) && (_folder.Has(name) || _folder.Has(Previous));

    private string Previous => name + ".previous";
    private string Temporary => name + ".writing";

    /// <summary>A second name of the current copy, on its way to becoming the previous one.</summary>
    private string Keeping => name + ".keeping";

    /// <summary>Left by a write that failed for want of space, so that the next run can say why.</summary>
    private string FullNote => name + ".disk-full";

    private bool _wasSetAside;

    /// <returns>False, with the fault logged and the old file untouched, when it could not be written.</returns>
    public bool TryWrite(byte[] bytes)
    {
        lock (Writing)
        {
            while (_hasStopped)
                Monitor.Wait(Writing);
            _writesUnderWay++;
        }
        try
        {
            return TryWriteNow(bytes);
        }
        finally
        {
            lock (Writing)
                _writesUnderWay--;
        }
    }

    private bool TryWriteNow(byte[] bytes)
    {
        if (Failure("Error Saving Data", () => Write(bytes)) is { } failure)
        {
            // What this write made goes again, so that the next run does not take it for one cut short.
            Attempt("Error Deleting Data", () => Array.ForEach([Temporary, Keeping], Remove));
            var isFull = Disk.IsFull(failure);
            Report(isFull ? StorageTrouble.DiskFull : StorageTrouble.WriteFailed);
            if (isFull)
                NoteTheDiskIsFull();
            Failed[name] = (failure.Message, bytes);
            return false;
        }
        Failed.Remove(name);
        if (PlainFile.IsFile(_folder.KindOf(FullNote)))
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
        if (!Attempt("Could not set aside", () => MoveAside(name)))
            Stuck.Add(name);
        if (!Exists)
            Report(StorageTrouble.NothingUsable, startsAfresh: true);
    }

    /// <summary>For a file that could be used only in part, since the next write leaves the rest out.</summary>
    public void KeepCopy()
    {
        Attempt(
            "Could not keep a copy of",
            () => _folder.LinkOrCopy(name, PlainFile.FreeAsideName(_folder, name))
        );
        Report(StorageTrouble.PartlyLost);
    }

    public void Delete()
    {
        // What it failed to write belongs to what is given up now.
        Failed.Remove(name);
        // The previous copy goes first: alone, it would be taken for the file.
        if (
            !Attempt(
                "Error Deleting Data",
                () =>
                {
                    ClearTheWay(name, Previous, Temporary, Keeping, FullNote);
                    Array.ForEach([Previous, Keeping, Temporary, FullNote, name], Remove);
                }
            )
        )
            Stuck.Add(name);
    }

    private void Remove(string file)
    {
        BeforeOperation?.Invoke("delete");
        _folder.Delete(file);
    }

    /// <summary>What an earlier run left of a write that did not finish, which is then cleared away.</summary>
    private StorageTrouble? FindUnfinishedWrite()
    {
        StorageTrouble? found = null;
        if (_folder.Has(Temporary) && Attempt("Error Deleting Data", () => Remove(Temporary)))
            found = StorageTrouble.WriteInterrupted;
        if (_folder.Has(FullNote) && Attempt("Error Deleting Data", () => Remove(FullNote)))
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
                if (!_folder.Has(name))
                {
                    _folder.Move(Previous, name);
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
        if (PlainFile.Obstacle(_folder, name) is { } obstacle)
            throw new InvalidDataException($"It is {obstacle}, not a file.");
        using var stream = _folder.OpenRead(name);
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
            foreach (var stale in Array.FindAll([Previous, name], _folder.Has))
                MoveAside(stale);
            Stuck.Remove(name);
        }
        ClearTheWay(name, Previous, Temporary, Keeping, FullNote);

        BeforeOperation?.Invoke("create");
        // Left by a run that ended here. The copy is made anew, so that nothing that appears at the name can lead
        // it elsewhere.
        _folder.Delete(Temporary);
        using (var stream = _folder.Create(Temporary))
        {
            BeforeOperation?.Invoke("write");
            stream.Write(bytes);
            BeforeOperation?.Invoke("flush");
            stream.Flush(flushToDisk: true);
        }
        if (_folder.Has(name))
            KeepAsPrevious();
        BeforeOperation?.Invoke("replace");
        _folder.Move(Temporary, name);
        _folder.Sync();
    }

    /// <summary>
    /// The current copy takes the previous one's name in one rename, under a second name given to it first, so
    /// that at no moment is either name missing or only part written.
    /// </summary>
    private void KeepAsPrevious()
    {
        BeforeOperation?.Invoke("link");
        // Left by a run that ended here, it only ever names a file that has another name too.
        _folder.Delete(Keeping);
        _folder.LinkOrCopy(name, Keeping);
        BeforeOperation?.Invoke("keep");
        _folder.Move(Keeping, Previous);
    }

    /// <summary>So that the next run can say why, should this one end before the player has seen it.</summary>
    private void NoteTheDiskIsFull()
    {
        // Half a copy only takes up space, and would be told as a write cut short.
        Attempt("Error Deleting Data", () => Remove(Temporary));
        Attempt(
            "Could not leave a note for",
            () =>
            {
                _folder.Delete(FullNote);
                _folder.Create(FullNote).Dispose();
            }
        );
    }

    private void MoveAside(string file)
    {
        BeforeOperation?.Invoke("set aside");
        PlainFile.SetAside(_folder, file, name);
    }

    /// <summary>
    /// Whatever is not a plain file is set aside, so that no save fails on it, no open waits and no write leads
    /// outside the folder.
    /// </summary>
    private void ClearTheWay(params ReadOnlySpan<string> files)
    {
        foreach (var file in files)
            PlainFile.MakeWay(_folder, file, name);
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
