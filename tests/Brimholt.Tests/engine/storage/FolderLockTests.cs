namespace Brimholt.Tests;

public sealed class FolderLockTests
{
    [Theory]
    [InlineData("nothing")]
    [InlineData("file")]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void OneHolderAtATimeWhateverStoodAtTheName(string before)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "game.lock");
        if (before == "file")
            File.WriteAllText(path, "left by a game that was killed");
        else if (before != "nothing")
            Obstacle.Place(before, path);

        using (var first = FolderLock.TryTake(path))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(path));
        }
        using var next = FolderLock.TryTake(path);

        Assert.NotNull(next);
        Assert.Equal(
            before is "pipe" or "folder" ? 1 : 0,
            Directory.GetFileSystemEntries(folder.Path, "*.damaged-*").Length
        );
    }
}
