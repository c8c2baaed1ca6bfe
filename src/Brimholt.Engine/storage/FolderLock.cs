using System.Text;

namespace Brimholt.Engine;

/// <summary>
/// Keeps a second game off a data folder, since two would overwrite each other's saves. The system drops the lock
/// when the process ends, however it ends, so a game that was killed never leaves the folder shut.
/// </summary>
/// <remarks>
/// <para>
/// The file also says whether the play of the game that holds it has been saved at its end. "playing", with a mark
/// of this play, is written as the game starts, while the folder can surely be written, and taken back once the play
/// is saved; so a game whose folder could no longer be written to at the end is still told of at the next start. A
/// lock that cannot be taken back leaves a note beside it, with the same words, that this play was saved after all.
/// </para>
/// <para>
/// The lock is written where it stands, so one that has a second name, as a backup that links files makes, is never
/// written: it is set aside, and what it says is heard first. Whatever stands at the name is first tried for the
/// lock of another game, which then keeps the folder.
/// </para>
/// </remarks>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "brimholt.lock";

    /// <summary>Left by a game whose play was saved, when it could not say so in the lock.</summary>
    public const string SavedNote = FileName + ".saved";

    /// <summary>What opening a file that another process holds gives on Windows.</summary>
    private const int HeldElsewhere = unchecked((int)0x80070020);

    /// <summary>Before a lock that keeps being moved while it is taken is given up.</summary>
    private const int MostTries = 3;

    /// <summary>Longer than anything the game writes into the lock or the note.</summary>
    private const int LongestText = 64;

    private readonly HeldFolder _folder;
    private readonly FileStream _file;

    /// <summary>What the lock says while this game plays.</summary>
    private readonly byte[] _playing = Encoding.ASCII.GetBytes($"playing {Guid.NewGuid():N}\n");

    private FolderLock(HeldFolder folder, FileStream file) => (_folder, _file) = (folder, file);

    /// <summary>The game that held the folder before did not save its play at its end, or did not reach it.</summary>
    public bool LastPlayUnsaved { get; private init; }

    /// <returns>The lock, held until it is disposed; null when another process holds it.</returns>
    /// <exception cref="IOException">When the lock file cannot be made, opened or written at all.</exception>
    public static FolderLock? TryTake(HeldFolder folder)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            // What is not a plain file of its own is set aside, but may be the lock of a game that plays: it is
            // tried, and held while it goes, so that no game starts on it meanwhile.
            using var other = folder.KindOf(FileName) is EntryKind.NamedElsewhere or EntryKind.Link
                ? folder.OpenToLook(FileName)
                : null;
            if (other is not null && !HeldFolder.TryLock(other))
                return null;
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
                // Moved away between its opening and its locking, as by a game that gave its name up at its end.
                if (!folder.Names(FileName, file))
                {
                    file.Dispose();
                    continue;
                }
                var held = new FolderLock(folder, file)
                {
                    LastPlayUnsaved = WasUnsaved(folder, other ?? file),
                };
                held.Say(held._playing);
                return held;
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }
        throw new IOException($"{FileName} kept being moved while it was taken.");
    }

    /// <summary>The play has been saved at its end.</summary>
    public void MarkSaved()
    {
        try
        {
            SafeFile.BeforeOperation?.Invoke("unlock");
            // Moved away, given a second name or put behind a link, it would change a file elsewhere if it were
            // written. What stands at the name goes instead, which leaves nothing there to tell of.
            if (_folder.Names(FileName, _file) && !HeldFolder.HasOtherNames(_file))
                Say([]);
            else
                PlainFile.MakeWay(_folder, FileName, inPlace: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
            LeaveNote();
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// Whether a game played on the folder and did not see its play saved: the lock says "playing", and no note
    /// beside it says the same. The note goes either way, since it speaks of that play alone.
    /// </summary>
    private static bool WasUnsaved(HeldFolder folder, FileStream lockFile)
    {
        var said = ReadStart(lockFile);
        var note = TakeNote(folder);
        return said.AsSpan().StartsWith("playing"u8) && !said.AsSpan().SequenceEqual(note);
    }

    private static byte[] TakeNote(HeldFolder folder)
    {
        byte[] note;
        try
        {
            PlainFile.MakeWay(folder, SavedNote);
            if (!folder.Has(SavedNote))
                return [];
            using (var file = folder.OpenRead(SavedNote))
                note = ReadStart(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{SavedNote} cannot be read: {error.Message}");
            return [];
        }
        try
        {
            folder.Delete(SavedNote);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{SavedNote} cannot be removed: {error.Message}");
        }
        return note;
    }

    private static byte[] ReadStart(FileStream file)
    {
        var text = new byte[LongestText];
        file.Position = 0;
        return text[..file.ReadAtLeast(text, text.Length, throwOnEndOfStream: false)];
    }

    private void LeaveNote()
    {
        try
        {
            PlainFile.MakeWay(_folder, SavedNote);
            _folder.Delete(SavedNote);
            using var note = _folder.Create(SavedNote);
            note.Write(_playing);
            note.Flush(flushToDisk: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"{SavedNote} cannot be written either, so the next start takes the play for unsaved: {error.Message}"
            );
        }
    }

    private void Say(byte[] text)
    {
        _file.SetLength(0);
        _file.Position = 0;
        _file.Write(text);
        _file.Flush(flushToDisk: true);
    }
}
