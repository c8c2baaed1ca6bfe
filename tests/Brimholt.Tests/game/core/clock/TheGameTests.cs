/*
 * Checks the game clock and its pause, day, night and scene rules in a scene with a single Core
 * object. The constructor starts that scene for each test, and a test then sets Clock or Record,
 * advances frames with Step or seconds with Run, and reads both again. Clock and Record look up
 * the current instance at each use, so after a scene change they give the new one.
 */
namespace Brimholt.Tests;

public sealed class TheGameTests : TestApp
{
    /// <summary>A game hour to the real second.</summary>
    public TheGameTests() =>
        Start(() =>
            [
                new SceneObject("Core")
                {
                    // 24 seconds to a day of 24 hours lets the tests read real seconds as game
                    // hours at speed 1.
                    new TheData { data = new() { SecondsPerGameDay = 24 } },
                    new TheGame(),
                },
            ]
        );

    private static TheGame Clock => TheGame.Get();
    private static SaveData Record => SaveData.Get();

    [Fact]
    public void SpeedScalesTheHoursButNotThePlayTime()
    {
        Clock.SetGameSpeedMultiplier(2);

        Step(35 * 3);

        // The 105 frames last 3 seconds, so a frame is 1/35 of a second. Day 1 counts as 24 hours,
        // the clock starts at 6, and 3 seconds at double speed add 6.
        Assert.Equal(24 + 6 + 6, Clock.GetTimestamp(), tolerance: 0.01f);
        Assert.Equal(6, Clock.TimeSpentPlayingRun, tolerance: 0.01f);
        Assert.Equal(3, Record.play_time, tolerance: 0.01f);
    }

    /// <summary>From some 150 hours on, a float would not count a frame at all.</summary>
    [Theory]
    [InlineData(530_000f)]
    [InlineData(250_000_000f)] // the last day the clock tells, at the shipped length of a day
    public void EveryFrameOfPlayCountsHoweverLongTheColonyHasBeenPlayed(float played)
    {
        (Record.play_time, Clock.TimeSpentPlayingRun) = (played, played);

        Run(20);

        // A float near 530,000 moves in steps of 0.0625, so adding a frame of about 0.029 would
        // round back to the same number.
        Assert.Equal(20, Record.play_time - played, tolerance: 0.01);
        Assert.Equal(20, Clock.TimeSpentPlayingRun - played, tolerance: 0.01);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0.0005f)]
    public void EveryKindOfPauseStopsTheClock(bool byPlayer, bool byScript, float speed)
    {
        (Clock.paused, Clock.paused_gameplay, Clock.speed_multiplier) = (byPlayer, byScript, speed);

        Run(1);

        Assert.Equal(
            (true, 0f, 6f, 0f),
            (Clock.IsPaused(), Clock.GetSpeedMultiplier(), Record.day_time, Record.play_time)
        );
    }

    [Fact]
    public void ADayIsAnnouncedOnceAndStartsAtMidnightHoweverLongTheFrame()
    {
        var announced = new List<int>();
        Clock.onNewDay += () => announced.Add(Record.day);
        Step(3);

        // One frame at this speed is worth about 286 game hours, nearly twelve days, yet only day
        // 2 may follow.
        Clock.SetGameSpeedMultiplier(10_000);
        Step();

        Assert.Equal([1, 2], announced);
        Assert.Equal(0, Record.day_time);
    }

    [Theory]
    [InlineData(5.99f, true)]
    [InlineData(6, false)]
    [InlineData(17.99f, false)]
    [InlineData(18, true)]
    public void NightRunsFromSixToSix(float hour, bool isNight)
    {
        Record.day_time = hour;

        Assert.Equal(isNight, Clock.IsNight());
    }

    [Fact]
    public void ATransitionWaitsForItsFadeAndEndsTheScenesRoutines()
    {
        var (first, called) = (Clock, false);
        GameTool.WaitFor(2, () => called = true);

        first.TransitionToScene("Nowhere", 0);
        first.TransitionToScene(SceneName, 0);
        // The old clock must still be there at 0.9 seconds. The 2.9 seconds in all outlast the
        // 2-second wait, so its callback would have run had it survived the scene.
        Run(0.9f);
        Assert.Same(first, Clock);
        Run(2);

        Assert.NotSame(first, Clock);
        Assert.False(called);
    }
}
