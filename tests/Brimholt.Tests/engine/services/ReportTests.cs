/*
 * Checks the files that crash reports and analytics events leave in the data folder: repeated
 * faults, total size, and obstacles standing where a journal should go.
 */
namespace Brimholt.Tests;

public sealed class ReportTests : TestApp
{
    [Fact]
    public void AFaultInEveryFrameIsReportedOnceWithWhatLedUpToIt()
    {
        Options = Options with { StopOnFault = false };
        Start(() => [new SceneObject("Broken") { new Broken() }]);
        CrashReporter.ReportUncaughtAsFatal();
        CrashReporter.LeaveBreadcrumb("opened_the_lid");

        Step(10);

        var report = File.ReadAllLines(Path.Combine(DataFolder, CrashReporter.FileName));
        // The fault is thrown in ten frames, yet its message may stand on one line only.
        Assert.Single(report, line => line.Contains("out of order"));
        Assert.Single(report, line => line.Contains("opened_the_lid"));
    }

    [Fact]
    public void EventsTakeABoundedSpace()
    {
        Start();

        for (var i = 0; i < 100; i++)
            Analytics.LogEvent("long", [new("text", new string('x', 50_000))]);

        // A hundred events of 50,000 characters come to 5 MB, so old ones must have been dropped;
        // the lower bound shows that a good part is still kept.
        Assert.InRange(new DirectoryInfo(DataFolder).GetFiles().Sum(file => file.Length), 500_000, 1_200_000);
    }

    public static TheoryData<string> WhatMayStandAtAJournalsName() => new(Obstacle.InPlaceKinds);

    [Theory]
    [MemberData(nameof(WhatMayStandAtAJournalsName))]
    public void NothingAtAJournalsNameLeadsItsLinesOutOfTheFolder(string kind)
    {
        var path = Path.Combine(DataFolder, Analytics.FileName);
        // Placed before the start, so that the journal meets the obstacle when it first writes.
        Obstacle.Place(kind, path);
        Start();

        Analytics.LogEvent("first", []);
        Analytics.LogEvent("second", []);

        Assert.Equal("file", Obstacle.Describe(path));
        Assert.Equal(2, File.ReadAllLines(path).Length);
        var setAside = Directory.GetFileSystemEntries(DataFolder, "*.damaged-*");
        // The obstacle itself is moved aside unchanged, and both lines land in a fresh regular
        // file.
        Assert.Equal(kind, Obstacle.Describe(Assert.Single(setAside)));
        Obstacle.AssertNothingOutsideChanged();
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("out of order");
    }
}
