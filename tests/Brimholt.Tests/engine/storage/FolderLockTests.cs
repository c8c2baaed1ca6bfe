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
            Assert.Null(FolderLock.TryTake(folder));
        }
        using var next = FolderLock.TryTake(folder);

        Assert.NotNull(next);
        Assert.Equal("file", Obstacle.Describe(path));
        var setAside = Directory.GetFileSystemEntries(scratch.Path, "*.damaged-*");
        Assert.Equal(before is "nothing" or "file" ? [] : [before], setAside.Select(Obstacle.Describe));
        Obstacle.AssertNothingOutsideChanged();
        ProcessState.Reset();
    }

    [Fact]
    public void AGameThatDidNotSaveItsPlayAtItsEndIsToldOfAtTheNextStart()
    {
        using var scratch = new TempFolder();
        var folder = HeldFolder.Of(scratch.Path);

        using (var first = FolderLock.TryTake(folder)!)
            Assert.False(first.LastPlayUnsaved);
        bool unsaved;
        using (var second = FolderLock.TryTake(folder)!)
        {
            unsaved = second.LastPlayUnsaved;
            second.MarkSaved();
        }
        using var third = FolderLock.TryTake(folder)!;

        Assert.Equal((true, false), (unsaved, third.LastPlayUnsaved));
        ProcessState.Reset();
    }
}
