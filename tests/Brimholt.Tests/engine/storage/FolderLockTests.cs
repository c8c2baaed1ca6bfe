/*
 * Checks that FolderLock gives a folder to one holder at a time and tells the next holder whether
 * the last play was saved. TryTake returns a disposable lock, or null while another is held, so
 * each test takes, disposes and takes again. MarkSaved must be called before Dispose: leaving it
 * out stands in for a killed game, which the next lock reports through LastPlayUnsaved. Failures
 * come from SafeFile.BeforeOperation, a static hook that must be cleared again.
 */
namespace Brimholt.Tests;

public sealed class FolderLockTests
{
    public static TheoryData<string> WhatMayStandAtTheName() =>
        new(["nothing", "file", .. Obstacle.InPlaceKinds]);

    [Theory]
    [MemberData(nameof(WhatMayStandAtTheName))]
    public void OneHolderAtATimeWhateverStoodAtTheName(string before)
    {
        using var scratch = new TempFolder();
        var path = Path.Combine(scratch.Path, FolderLock.FileName);
        if (before == "file")
            File.WriteAllText(path, "");
        else if (before != "nothing")
            Obstacle.Place(before, path);
        var folder = HeldFolder.Of(scratch.Path);

        using (var first = FolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            // Both attempts come from this one process, so the lock must also refuse a second
            // holder within it.
            Assert.Null(FolderLock.TryTake(folder));
        }
        using var next = FolderLock.TryTake(folder);

        Assert.NotNull(next);
        Assert.Equal("file", Obstacle.Describe(path));
        var setAside = Directory.GetFileSystemEntries(scratch.Path, "*.damaged-*");
        // An absent or ordinary file leaves nothing set aside. Any other obstacle must be moved,
        // still of its own kind, to exactly one ".damaged-" name, which frees the path for a real
        // lock file.
        Assert.Equal(before is "nothing" or "file" ? [] : [before], setAside.Select(Obstacle.Describe));
        Obstacle.AssertNothingOutsideChanged();
        ProcessState.Reset();
    }

    /// <summary>
    /// A second name made to the lock while a game plays, as a backup that links files makes, or a link put in its
    /// place: the lock still keeps the folder, is never written through, and what it says is heard after a kill.
    /// </summary>
    [Theory]
    [InlineData("hard link", false)]
    [InlineData("hard link", true)]
    [InlineData("link", false)]
    [InlineData("link", true)]
    public void ALockThatGainsAnotherNameStillKeepsTheFolderAndIsNeverWrittenThroughIt(
        string name,
        bool killed
    )
    {
        using var scratch = new TempFolder();
        var (data, other) = (Path.Combine(scratch.Path, "data"), Path.Combine(scratch.Path, "backup"));
        Directory.CreateDirectory(data);
        var path = Path.Combine(data, FolderLock.FileName);
        var folder = HeldFolder.Of(data);

        var first = FolderLock.TryTake(folder)!;
        if (name == "hard link")
            Obstacle.HardLink(path, other);
        else
        {
            File.Move(path, other);
            File.CreateSymbolicLink(path, other);
        }
        // Read while the lock is held, under the second name. The same text is expected there
        // after the next take, which shows that neither MarkSaved nor the new holder wrote through
        // the link.
        var said = Read(other);
        Assert.Null(FolderLock.TryTake(folder));
        Assert.Empty(Directory.GetFileSystemEntries(data, "*.damaged-*"));
        if (!killed)
            first.MarkSaved();
        first.Dispose();
        using var next = FolderLock.TryTake(folder);

        Assert.StartsWith("playing", said);
        Assert.Equal((said, killed), (Read(other), next!.LastPlayUnsaved));
        Assert.Equal("file", Obstacle.Describe(path));
        ProcessState.Reset();
    }

    [Fact]
    public void TheNextStartTellsWhetherThePlayBeforeWasSavedAtItsEnd()
    {
        using var scratch = new TempFolder();
        var folder = HeldFolder.Of(scratch.Path);
        var told = new List<bool>();

        // Killed, saved, saved with the lock itself unwritable, and killed again.
        foreach (var end in new[] { "killed", "saved", "saved, the lock unwritable", "killed", "" })
        {
            // Disposed at the end of each pass, so every pass takes the lock that the one before
            // let go.
            using var held = FolderLock.TryTake(folder)!;
            told.Add(held.LastPlayUnsaved);
            if (end == "saved, the lock unwritable")
                SafeFile.BeforeOperation = SaveFiles.FailAt("unlock", SaveFiles.ReadOnly);
            if (end.StartsWith("saved"))
                held.MarkSaved();
            SafeFile.BeforeOperation = null;
        }

        // Each entry speaks of the pass before it: nothing came before the first, so false;
        // "killed" gives true; both kinds of "saved" give false, even when the lock could not be
        // written; the second "killed" gives true.
        Assert.Equal([false, true, false, false, true], told);
        // The note must not outlast its use, or it could vouch for a later play that was killed.
        Assert.False(File.Exists(Path.Combine(scratch.Path, FolderLock.SavedNote)));
        ProcessState.Reset();
    }

    /// <summary>As any program would, without the lock that .NET takes beside its own reads.</summary>
    private static string Read(string path)
    {
        using var file = HeldFolder.Of(Path.GetDirectoryName(path)!).OpenToLook(Path.GetFileName(path))!;
        return new StreamReader(file).ReadToEnd();
    }
}
