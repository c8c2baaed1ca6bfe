/*
 * Steps an iterator across frames: Scene.Run takes the first step at once, then each frame calls
 * ResumeIfDue until IsDone lets the scene drop the routine.
 */
namespace Brimholt.Engine;

/// <summary>Work spread over frames. It ends when its component is destroyed or its object is switched off.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private bool _stopped;
    private Wait _wait;
    private long _yieldedInFrame;
    private double _dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    /// <summary>
    /// Inactivity is not latched: an object switched back on before the scene's end-of-frame sweep
    /// keeps its routine.
    /// </summary>
    public bool IsDone => _stopped || !_owner.IsAlive() || !_owner.Owner.ActiveInHierarchy;

    public void Stop() => _stopped = true;

    internal void ResumeIfDue()
    {
        // Seconds(0.5) yielded at 2.0 resumes in the first later frame whose Elapsed reaches 2.5.
        if (Time.FrameCount > _yieldedInFrame && Time.Elapsed >= _dueAt)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the frame and due time as they were, so it is asked again
            // next frame.
            if (IsDone || _wait.Condition?.Invoke() == false)
                return;
            if (_steps.MoveNext())
                (_wait, _yieldedInFrame, _dueAt) = (
                    _steps.Current,
                    Time.FrameCount,
                    Time.Elapsed + _steps.Current.Duration
                );
            else
                Stop();
        }
        catch (Exception exception) when (App.SurvivesFaults)
        {
            Stop();
            App.ReportFault(exception, _owner);
        }
    }
}
