namespace Brimholt.Engine;

/// <summary>
/// The rule for every name that the game reads or writes in the data folder: what stands there is a plain file
/// or nothing. Anything else is in the way, since a folder makes every write fail and a pipe, a socket or a device
/// can keep an open waiting for ever, so it is set aside under a free ".damaged-N" name, as a damaged file is.
/// </summary>
public static class PlainFile
{
    /// <returns>Null for a plain file or nothing; otherwise what stands there, in words.</returns>
    public static string? Obstacle(string path) =>
        Disk.KindOf(path) switch
        {
            EntryKind.Nothing or EntryKind.File => null,
            EntryKind.Folder => "a folder",
            EntryKind.Pipe => "a pipe",
            EntryKind.Socket => "a socket",
            _ => "a device",
        };

    /// <summary>Sets aside whatever stands at the path and is not a plain file, and logs where it went.</summary>
    /// <param name="aside">The name that set-aside copies are numbered after, when not the path's own.</param>
    /// <exception cref="IOException">When it could not be moved.</exception>
    public static void MakeWay(string path, string? aside = null)
    {
        if (Obstacle(path) is not { } obstacle)
            return;
        var moved = SetAside(path, aside ?? path);
        Log.Warning(
            $"{Path.GetFileName(path)} was {obstacle}, not a file, and is now {Path.GetFileName(moved)}."
        );
    }

    /// <summary>Moves a folder as well as a file.</summary>
    /// <returns>Where it went.</returns>
    public static string SetAside(string path, string aside)
    {
        var free = FreeAsidePath(aside);
        if (Directory.Exists(path))
            Directory.Move(path, free);
        else
            File.Move(path, free);
        return free;
    }

    public static string FreeAsidePath(string aside) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{aside}.damaged-{number}")
            .First(path => !Path.Exists(path));
}
