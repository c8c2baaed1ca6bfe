/*
 * Checks helpers that live on scene updates: timers, slow updaters and destruction callbacks. The
 * constructor starts the app so that each test has a scene, and the callbacks count into
 * _completions, which begins at zero because xUnit creates a new instance per test.
 */
namespace Brimholt.Tests;

public sealed class TimerTests : TestApp
{
    private int _completions;

    public TimerTests() => Start();

    [Fact]
    public void ATimerCountsOnlyWhileAllowedAndThenRemovesItself()
    {
        var allowed = false;
        var timer = Scene
            .Spawn<GameTimer>()
            .Construct(() => _completions++, 1, elapseTimeCondition: () => allowed);

        // Two seconds pass while counting is forbidden, so the 0.9 that follow still fall short of
        // the one second needed.
        Run(2);
        allowed = true;
        Run(0.9f);
        Assert.Equal(0, _completions);
        Run(2);

        // Only the timer component goes; the object that carried it stays alive.
        Assert.Equal((1, false, true), (_completions, timer.IsAlive(), timer.Owner.IsAlive()));
    }

    [Fact]
    public void ATimerOfNoLengthCompletesEveryFrameUntilStopped()
    {
        var fractions = new HashSet<float>();
        var timer = Scene
            .Spawn<GameTimer>()
            .Construct(() => _completions++, 0, repeating: true, onEachFrame: left => fractions.Add(left));
        Step();
        // The first frame is left out, so exactly the five steps below are counted.
        _completions = 0;

        Step(5);
        timer.Stop();
        Step(5);

        Assert.Equal(5, _completions);
        // The value handed over must be a plain 0; dividing by the zero length would give NaN.
        Assert.Equal([0], fractions);
    }

    [Fact]
    public void ASlowUpdateDropsTheExcessTime()
    {
        var slow = Scene.Spawn<Counter>();

        for (var i = 0; i < 6; i++)
            App.Step(0.2f);

        // Six steps make 1.2 seconds but only three updates, as time beyond the interval is not
        // carried over.
        Assert.Equal(3, slow.Updates);
    }

    [Fact]
    public void DestructionIsAnnouncedUnlessTheSceneIsLeaving()
    {
        // Adding 100 keeps the two callbacks apart: a call made while the scene is unloaded would
        // leave 101 instead of 1.
        Scene.Spawn<Counter>().OnDestroyDelegate += () => _completions += 100;
        var brief = Scene.Spawn(
            new SceneObject("Brief")
            {
                new Counter(),
                new DestroyAfterSeconds { Seconds = 1 },
            }
        );
        brief.Require<Counter>().OnDestroyDelegate += () => _completions++;

        Run(1.1f);
        Scene.Load(SceneName);
        Step();

        Assert.Equal(1, _completions);
    }

    private sealed class Counter : SlowUpdater
    {
        public int Updates { get; private set; }

        protected override void SlowUpdate() => Updates++;
    }
}
