/*
 * Holds the current and the previous state, which start out equal, and raises OnStateChange only
 * after both have been updated, so that handlers can read the transition from the two properties.
 */
namespace Brimholt.Engine;

public sealed class StateMachine<TState>(TState initial = default)
    where TState : struct, Enum
{
    public TState CurrentState { get; private set; } = initial;
    public TState PreviousState { get; private set; } = initial;

    public event Action? OnStateChange;

    /// <summary>Asking for the current state does nothing, and tells nobody.</summary>
    public void ChangeState(TState state)
    {
        if (EqualityComparer<TState>.Default.Equals(state, CurrentState))
            return;
        (PreviousState, CurrentState) = (CurrentState, state);
        OnStateChange?.Invoke();
    }
}
