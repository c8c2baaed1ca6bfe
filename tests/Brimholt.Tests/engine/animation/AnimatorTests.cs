/*
 * Runs an animator on a bare scene object and reads its behaviour from the clip events it raises.
 * The constructor starts the scene, after which each test sets flags, triggers or speed and lets
 * time run.
 */
namespace Brimholt.Tests;

public sealed class AnimatorTests : TestApp
{
    private readonly List<string> _events = [];
    private readonly Animator _animator = new()
    {
        Clips =
        [
            new(),
            new() { Name = "move", Events = [new(0, "step")] },
            new() { Name = "attack", Events = [new(0.5f, "hit")] },
        ],
    };

    public AnimatorTests()
    {
        // Subscribed before the scene starts, so that an event at time 0 is not missed.
        _animator.EventRaised += _events.Add;
        Start(() => [new SceneObject("figure") { _animator }]);
    }

    [Fact]
    public void ATriggeredClipPlaysOnceAndThenGivesWayToTheFlaggedLoop()
    {
        _animator.SetBool("move", true);
        _animator.SetTrigger("attack");
        _animator.SetTrigger("unknown");
        Run(2.5f);
        // The hit comes from the triggered clip; the loop then raises a step each time it begins.
        // The unknown trigger must leave no trace.
        Assert.Equal(["hit", "step", "step"], _events);

        _animator.SetBool("move", false);
        Step();
        Assert.Equal("", _animator.Playing?.Name);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    public void SpeedScalesTheClip(float speed, int steps)
    {
        _animator.Speed = speed;
        _animator.SetBool("move", true);
        // At speed 2 the clip advances 3.6 seconds, and the four expected steps fall at 0, 1, 2
        // and 3.
        Run(1.8f);

        Assert.Equal(steps, _events.Count);
    }
}
