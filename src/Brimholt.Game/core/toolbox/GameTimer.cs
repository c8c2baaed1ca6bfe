/// <summary>A countdown on an object. It ticks once at its start and then at the end of every frame.</summary>
public sealed class GameTimer : Component
{
    /// <summary>Seconds. A change takes effect with the next cycle.</summary>
    public float timerLength;

    private float secondsRemaining;
    private bool repeating;
    private bool useRealTime;
    /// <summary>
    /// The real-time reading at the last measurement, which TimeElapsed moves forward on each
    /// real-time call.
    /// </summary>
    private double lastRealTime;
    private Action? onTimerDone;
    private Action<float>? onEachFrame;
    private Action? onTimerStart;
    private Func<bool>? _elapseTimeCondition;
    /// <summary>
    /// When set, it takes precedence over both the frame clock and the real clock.
    /// </summary>
    private Func<float>? _getDeltaTimeOverride;

    public bool Done { get; private set; }

    /// <param name="onEachFrame">Given the share of the cycle that is left.</param>
    /// <param name="elapseTimeCondition">Time passes only while this holds.</param>
    public GameTimer Construct(
        Action? onTimerDone,
        float timerLength,
        bool repeating = false,
        Action<float>? onEachFrame = null,
        bool useRealTime = false,
        Action? onTimerStart = null,
        Func<bool>? elapseTimeCondition = null,
        Func<float>? getDeltaTimeOverride = null
    )
    {
        (this.onTimerDone, this.onEachFrame, this.onTimerStart) = (onTimerDone, onEachFrame, onTimerStart);
        (this.timerLength, this.repeating, this.useRealTime) = (timerLength, repeating, useRealTime);
        (_elapseTimeCondition, _getDeltaTimeOverride, lastRealTime) = (
            elapseTimeCondition,
            getDeltaTimeOverride,
            Time.Real
        );
        // Must follow the assignments above, because it fills the countdown from timerLength.
        Restart();
        return this;
    }

    public void Restart() => (Done, secondsRemaining) = (false, timerLength);

    /// <summary>
    /// Only sets the flag: onTimerDone is not called, and the next OnFrameEnd destroys the timer.
    /// </summary>
    public void Stop() => Done = true;

    public void stopTimer() => Stop();

    /// <summary>Takes one measurement.</summary>
    public float TimeElapsed()
    {
        if (_getDeltaTimeOverride is not null)
            return _getDeltaTimeOverride();
        if (!useRealTime)
            return Time.Delta;
        // Each call measures from the one before, so a second call in the same frame would take
        // time away from the countdown.
        var elapsed = Time.Real - lastRealTime;
        lastRealTime = Time.Real;
        return (float)elapsed;
    }

    protected override void OnStarted()
    {
        onTimerStart?.Invoke();
        OnFrameEnd();
    }

    protected override void OnFrameEnd()
    {
        // Done is looked at before ticking, so a timer that finishes in one call is destroyed in
        // the next, and a Restart in between keeps it alive. A missing condition counts as true.
        if (Done)
            Destroy();
        else if (_elapseTimeCondition?.Invoke() != false)
            Tick();
    }

    private void Tick()
    {
        secondsRemaining -= TimeElapsed();
        // With a length of 2 and 0.5 seconds left the share is 0.25. The last tick can give a
        // share below 0, and a zero length reports 0 instead of dividing.
        onEachFrame?.Invoke(timerLength == 0 ? 0 : secondsRemaining / timerLength);
        if (secondsRemaining > 0)
            return;
        // Runs before the refill, so a timerLength set in this callback already applies to the
        // next cycle. Time overshot is not carried over.
        onTimerDone?.Invoke();
        if (repeating)
            secondsRemaining = timerLength;
        else
            Stop();
    }
}
