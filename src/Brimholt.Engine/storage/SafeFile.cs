namespace Brimholt.Engine;

public enum StorageTrouble
{
    WriteFailed,
    UsedPreviousCopy,
    NothingUsable,
}

/// <summary>
/// A file in the data folder that is always whole: it is replaced in one step, its previous good copy is kept,
/// and one that cannot be read is set aside rather than overwritten.
/// </summary>
public sealed class SafeFile(string name)
{
    static SafeFile() =>
        ProcessState.OnReset(() =>
        {
            Troubles.Clear();
            BeforeOperation = null;
        });

    /// <summary>What the player has not been told yet, with the name of the file.</summary>
    public static Queue<(StorageTrouble Trouble, string File)> Troubles { get; } = [];

    /// <summary>Called with the name of each step of a write, so that a test can make it fail.</summary>
    public static Action<string>? BeforeOperation { get; set; }

    public string Path { get; } = System.IO.Path.Combine(App.DataFolder, name);
    public bool Exists => File.Exists(Path) || File.Exists(Previous);

    private string Previous => Path + ".previous";
    private string Temporary => Path + ".writing";

    /// <returns>False, with the fault logged and the old file untouched, when it could not be written.</returns>
    public bool TryWrite(ReadOnlySpan<byte> bytes)
    {
        try
        {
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
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error Saving Data {name}: {error.Message}");
            Troubles.Enqueue((StorageTrouble.WriteFailed, name));
            return false;
        }
    }

    /// <param name="parse">Throws when the bytes are not what they should be.</param>
    /// <returns>The newest copy that parses; null when there is none.</returns>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        while (Exists)
        {
            try
            {
                if (!File.Exists(Path))
                    File.Move(Previous, Path);
                return parse(File.ReadAllBytes(Path));
            }
            catch (Exception error)
            {
                if (!TrySetAside(error))
                    break;
            }
        }
        return null;
    }

    /// <summary>Gives up the current copy, so that the next read finds the previous one.</summary>
    public bool TrySetAside(Exception reason)
    {
        Log.Error($"Error Loading Data {name}: {reason.Message}");
        try
        {
            File.Move(
                Path,
                Enumerable
                    .Range(1, int.MaxValue)
                    .Select(number => $"{Path}.damaged-{number}")
                    .First(path => !File.Exists(path))
            );
            Troubles.Enqueue((Exists ? StorageTrouble.UsedPreviousCopy : StorageTrouble.NothingUsable, name));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{name} could not be set aside: {error.Message}");
            Troubles.Enqueue((StorageTrouble.NothingUsable, name));
            return false;
        }
    }

    /// <summary>The previous copy goes first: alone, it would be taken for the file.</summary>
    public void Delete()
    {
        File.Delete(Previous);
        File.Delete(Temporary);
        File.Delete(Path);
    }
}
