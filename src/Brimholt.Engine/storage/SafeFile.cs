namespace Brimholt.Engine;

/// <summary>
/// A file in the data folder that is always whole: it is replaced in one step, its previous good copy is kept,
/// and one that cannot be read is set aside rather than overwritten.
/// </summary>
public sealed class SafeFile(string name)
{
    /// <summary>The files that must not be used, but could not be moved out of the way.</summary>
    private static readonly HashSet<string> Stuck = [];

    static SafeFile() =>
        ProcessState.OnReset(() =>
        {
            Stuck.Clear();
            Troubles.Clear();
            BeforeOperation = null;
        });

    /// <summary>What the player has not been told yet, with the name of the file.</summary>
    public static Queue<(StorageTrouble Trouble, string File)> Troubles { get; } = [];

    /// <summary>Called with the name of each step that changes the disk, so that a test can make it fail.</summary>
    public static Action<string>? BeforeOperation { get; set; }

    public string Path { get; } = System.IO.Path.Combine(App.DataFolder, name);
    public bool Exists => !Stuck.Contains(name) && (File.Exists(Path) || File.Exists(Previous));

    private string Previous => Path + ".previous";
    private string Temporary => Path + ".writing";

    /// <returns>False, with the fault logged and the old file untouched, when it could not be written.</returns>
    public bool TryWrite(byte[] bytes)
    {
        var written = Attempt("Error Saving Data", () => Write(bytes));
        if (!written)
            Report(StorageTrouble.WriteFailed);
        return written;
    }

    /// <param name="parse">Throws when the bytes are not what they should be.</param>
    /// <returns>The newest copy that parses; null when there is none.</returns>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        if (File.Exists(Temporary) && Attempt("Error Deleting Data", () => Remove(Temporary)))
            Report(StorageTrouble.WriteInterrupted);
        while (Exists)
        {
            try
            {
                if (!File.Exists(Path))
                {
                    File.Move(Previous, Path);
                    Report(StorageTrouble.UsedPreviousCopy);
                }
                return parse(File.ReadAllBytes(Path));
            }
            catch (Exception error)
            {
                SetAside(error);
            }
        }
        return null;
    }

    /// <summary>Gives up the current copy, so that the next read finds the previous one.</summary>
    public void SetAside(Exception reason)
    {
        Log.Error($"Error Loading Data {name}: {reason.Message}");
        if (!Attempt("Could not set aside", () => MoveAside(Path)))
            Stuck.Add(name);
        if (!Exists)
            Report(StorageTrouble.NothingUsable);
    }

    /// <summary>For a file that could be used only in part, since the next write leaves the rest out.</summary>
    public void KeepCopy()
    {
        Attempt("Could not keep a copy of", () => File.Copy(Path, FreeAsidePath()));
        Report(StorageTrouble.PartlyLost);
    }

    public void Delete()
    {
        // The previous copy goes first: alone, it would be taken for the file.
        if (!Attempt("Error Deleting Data", () => Array.ForEach([Previous, Temporary, Path], Remove)))
            Stuck.Add(name);
    }

    private static void Remove(string path)
    {
        BeforeOperation?.Invoke("delete");
        File.Delete(path);
    }

    private void Write(byte[] bytes)
    {
        if (Stuck.Contains(name))
        {
            foreach (var stale in Array.FindAll([Previous, Path], File.Exists))
                MoveAside(stale);
            Stuck.Remove(name);
        }

        BeforeOperation?.Invoke("create");
        using (var stream = File.Create(Temporary))
        {
            BeforeOperation?.Invoke("write");
            stream.Write(bytes);
            BeforeOperation?.Invoke("flush");
            stream.Flush(flushToDisk: true);
        }
        BeforeOperation?.Invoke("swap");
        if (File.Exists(Path))
            File.Replace(Temporary, Path, Previous);
        else
            File.Move(Temporary, Path);
    }

    private void MoveAside(string path)
    {
        BeforeOperation?.Invoke("set aside");
        File.Move(path, FreeAsidePath());
    }

    private string FreeAsidePath() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{Path}.damaged-{number}")
            .First(path => !File.Exists(path));

    private void Report(StorageTrouble trouble) => Troubles.Enqueue((trouble, name));

    private bool Attempt(string complaint, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{complaint} {name}: {error.Message}");
            return false;
        }
    }
}
