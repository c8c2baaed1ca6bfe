namespace Brimholt.Engine;

/// <summary>
/// Keeps a second game off a data folder, since two would overwrite each other's saves. The system drops the lock
/// when the process ends, however it ends, so a game that was killed never leaves the folder shut.
/// </summary>
public static class FolderLock
{
    /// <summary>What opening a file that another process holds gives: Windows' code, and "would wait" on Linux and macOS.</summary>
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    /// <returns>The lock, held until it is disposed; null when another process holds it.</returns>
    /// <exception cref="IOException">When the lock file cannot be made or opened at all.</exception>
    public static IDisposable? TryTake(string path)
    {
        PlainFile.MakeWay(path);
        try
        {
            // Shared with nobody: on Unix that is an advisory lock on the whole file, taken without waiting.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException taken) when (HeldElsewhere.Contains(taken.HResult))
        {
            return null;
        }
    }
}
