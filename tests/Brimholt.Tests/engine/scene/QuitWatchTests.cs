using Work = System.Threading.Tasks.Task;

namespace Brimholt.Tests;

/// <summary>A quit that nobody waits to answer waits for its writes however long they take, and for nothing else.</summary>
public sealed class QuitWatchTests : TestApp
{
    private static readonly TimeSpan Longest = TimeSpan.FromMilliseconds(50);

    /// <summary>Many times the quit's own time, which the watch may not take for a hang.</summary>
    private static readonly TimeSpan Slow = Longest * 20;

    public QuitWatchTests() => Start();

    [Fact]
    public async Work AWriteUnderWayIsNeverCutShortHoweverSlowTheDisk()
    {
        using var disk = new ManualResetEventSlim();
        SafeFile.BeforeOperation = step =>
        {
            if (step == "flush")
                disk.Wait();
        };
        var write = Work.Run(() => new SafeFile("SaveFile").TryWrite([1, 2, 3]));
        while (!SafeFile.IsWriting)
            await Work.Yield();
        var watch = new QuitWatch(Longest);

        var givesUp = watch.GivesUp();
        await Work.WhenAny(givesUp, Work.Delay(Slow));
        Assert.False(givesUp.IsCompleted);
        disk.Set();

        Assert.True(await write);
        Assert.True(watch.TryEnd());
        Assert.False(await givesUp);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(DataFolder, "SaveFile")));
    }

    [Fact]
    public async Work AQuitThatHangsIsGivenUpAndNoWriteStartsAfter()
    {
        var watch = new QuitWatch(Longest);

        Assert.True(await watch.GivesUp());
        var write = Work.Run(() => new SafeFile("SaveFile").TryWrite([1]));
        await Work.WhenAny(write, Work.Delay(Slow));

        Assert.False(write.IsCompleted);
        Assert.False(watch.TryEnd());
        Assert.False(File.Exists(Path.Combine(DataFolder, "SaveFile")));
        ProcessState.Reset();
        await write;
    }
}
