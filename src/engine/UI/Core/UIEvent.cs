namespace Talvoren.Engine.UI;

/// <summary>
/// An event of a control with listeners added from code. Listeners run in the order they were added; one that is
/// added while the event runs waits for the next time, one that is removed meanwhile no longer runs, and one that
/// throws is logged without stopping the others.
/// </summary>
public sealed class UIEvent
{
    private readonly ListenerList<Action> _listeners = new();

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke() => _listeners.Invoke(0, static (listener, _) => listener());
}

/// <summary>An event of a control that passes a value (a toggle's state, a slider's value, a chosen index...).</summary>
public sealed class UIEvent<T>
{
    private readonly ListenerList<Action<T>> _listeners = new();

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value) => _listeners.Invoke(value, static (listener, v) => listener(v));
}
