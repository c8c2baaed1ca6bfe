namespace Brimholt.Engine;

/// <summary>Delivers events of one type at once, in the order of subscription.</summary>
public static class EventBus<TEvent>
{
    private static Action<TEvent>? _listeners;

    static EventBus() => ProcessState.OnReset(() => _listeners = null);

    public static void Subscribe(Action<TEvent> listener) => _listeners += listener;

    public static void Unsubscribe(Action<TEvent> listener) => _listeners -= listener;

    public static void Raise(TEvent value) => _listeners?.Invoke(value);
}
