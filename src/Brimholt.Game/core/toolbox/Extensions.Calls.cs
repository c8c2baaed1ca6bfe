public static partial class Extensions
{
    /// <summary>
    /// Gives callers an object on which to call LimitedWhile; it has no fields, so sharing it
    /// carries nothing from one call to the next.
    /// </summary>
    public static ExtensionsInstance Instance { get; } = new();

    /// <summary>Frame time. The call is dropped if the component is gone or switched off by then.</summary>
    public static void RunAfterSeconds(this Component owner, Action? functionToRun, float delayForSeconds) =>
        owner.StartRoutine(DelayedSecondsExecution(functionToRun, delayForSeconds));

    /// <summary>
    /// With 0 frames or fewer the routine makes the call in its first step, without waiting.
    /// </summary>
    public static void RunAfterFrames(this Component owner, Action? functionToRun, int delayForFrames) =>
        owner.StartRoutine(DelayedFramesExecution(functionToRun, delayForFrames));

    /// <summary>
    /// An iterator, so calling it starts nothing: the wait and the call happen as a routine steps
    /// through it.
    /// </summary>
    public static IEnumerator<Wait> DelayedSecondsExecution(Action? functionToRun, float delayInSeconds)
    {
        yield return Wait.Seconds(delayInSeconds);
        functionToRun?.Invoke();
    }

    public static IEnumerator<Wait> DelayedFramesExecution(Action? functionToRun, int frames)
    {
        for (; frames > 0; frames--)
            yield return Wait.NextFrame;
        functionToRun?.Invoke();
    }

    /// <summary>
    /// A null never throws here; it is skipped, and logged if errorIfNull is set, and the caller
    /// carries on.
    /// </summary>
    public static void Let<T>(this T? obj, Action<T> runIfNotNull, bool errorIfNull)
    {
        if (obj is not null)
            runIfNotNull(obj);
        else if (errorIfNull)
            Log.Error("unexpected null");
    }

    /// <summary>Replaces every earlier listener.</summary>
    public static void SetListener(this Button button, Action call) => button.Clicked = call;

    /// <inheritdoc cref="SetListener(Button, Action)"/>
    public static void SetListener(this Toggle toggle, Action<bool> call) => toggle.Changed = call;

    public static void SetOrDisable(this Image image, Sprite? sprite)
    {
        // A null sprite hides the image but leaves its last sprite assigned.
        image.Enabled = sprite is not null;
        image.Sprite = sprite ?? image.Sprite;
    }
}
