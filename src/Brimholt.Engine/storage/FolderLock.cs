namespace Brimholt.Engine;

/// <summary>
/// Keeps a second game off a data folder, since two would overwrite each other's saves. The system drops the lock
/// when the process ends, however it ends, so a game that was killed never leaves the folder shut.
/// </summary>
/// <remarks>
/// The file also says whether the play of the game that holds it has been saved at its end. That is written as
/// the game starts, while the folder can surely be written, and taken back once the play is saved; so a game
/// whose folder could no longer be written to at the end is still told of at the next start.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "brimholt.lock";

    /// <summary>What opening a file that another process holds gives on Windows.</summary>
    private const int HeldElsewhere = unchecked((int)0x80070020);

    private static readonly byte[] Playing = "playing\n"u8.ToArray();

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>The game that held the folder before did not save its play at its end, or did not reach it.</summary>
    public bool LastPlayUnsaved { get; private init; }

    /// <returns>The lock, held until it is disposed; null when another process holds it.</returns>
    /// <exception cref="IOException">When the lock file cannot be made, opened or written at all.</exception>
    public static FolderLock? TryTake(HeldFolder folder)
    {
        PlainFile.MakeWay(folder, FileName, inPlace: true);
        FileStream file;
        try
        {
            file = folder.OpenOrCreate(FileName, FileShare.None);
        }
        catch (IOException taken) when (taken.HResult == HeldElsewhere)
        {
            return null;
        }
        try
        {
            if (!HeldFolder.TryLock(file))
            {
                file.Dispose();
                return null;
            }
            var held = new FolderLock(file) { LastPlayUnsaved = file.Length > 0 };
            held.Say(Playing);
            return held;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The play has been saved at its end.</summary>
    public void MarkSaved()
    {
        try
        {
            Say([]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
        }
    }

    public void Dispose() => _file.Dispose();

    private void Say(byte[] text)
    {
        _file.SetLength(0);
        _file.Position = 0;
        _file.Write(text);
        _file.Flush(flushToDisk: true);
    }
}
