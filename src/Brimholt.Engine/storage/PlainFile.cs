namespace Brimholt.Engine;

/// <summary>
/// The rule for every name that the game reads or writes in the data folder: what stands there is a plain file
/// or nothing. Anything else is in the way, since a folder makes every write fail, a pipe, a socket or a device
/// can keep an open waiting for ever, and a link leads outside the folder, so it is set aside under a free
/// ".damaged-N" name, as a damaged file is. A link itself is moved, never what it leads to.
/// </summary>
public static class PlainFile
{
    /// <param name="inPlace">
    /// Whether the file is written where it stands, as one that is added to is, rather than made anew and renamed.
    /// Then a file with another name is in the way too, since the writing would reach that name.
    /// </param>
    /// <returns>Null for a plain file or nothing; otherwise what stands there, in words.</returns>
    public static string? Obstacle(HeldFolder folder, string name, bool inPlace = false) =>
        folder.KindOf(name) switch
        {
            EntryKind.Nothing or EntryKind.File => null,
            EntryKind.NamedElsewhere when !inPlace => null,
            var kind => InWords(kind),
        };

    public static bool IsFile(EntryKind kind) => kind is EntryKind.File or EntryKind.NamedElsewhere;

    public static string InWords(EntryKind kind) =>
        kind switch
        {
            EntryKind.Nothing => "nothing",
            EntryKind.File => "a file",
            EntryKind.Folder => "a folder",
            EntryKind.Pipe => "a pipe",
            EntryKind.Socket => "a socket",
            EntryKind.Link => "a link",
            EntryKind.NamedElsewhere => "a hard link",
            _ => "a device",
        };

    /// <summary>Sets aside whatever stands at the name and is not a plain file, and logs where it went.</summary>
    /// <param name="aside">The name that set-aside copies are numbered after, when not the name itself.</param>
    /// <param name="inPlace">As for <see cref="Obstacle"/>.</param>
    /// <exception cref="IOException">When it could not be moved.</exception>
    public static void MakeWay(HeldFolder folder, string name, string? aside = null, bool inPlace = false)
    {
        if (Obstacle(folder, name, inPlace) is not { } obstacle)
            return;
        var moved = SetAside(folder, name, aside ?? name);
        Log.Warning($"{name} was {obstacle}, not a file, and is now {moved}.");
    }

    /// <summary>Moves whatever stands at the name, a folder or a link too.</summary>
    /// <returns>Where it went.</returns>
    public static string SetAside(HeldFolder folder, string name, string aside)
    {
        var free = FreeAsideName(folder, aside);
        folder.Move(name, free);
        return free;
    }

    /// <summary>The first number at which nothing stands, not even a link that leads nowhere.</summary>
    public static string FreeAsideName(HeldFolder folder, string aside) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{aside}.damaged-{number}")
            .First(name => !folder.Has(name));
}
