namespace Tovrin.Engine.Events;

/// Listeners called in the order they were added. A copied component gets its own signal with the same listeners.
public sealed class Signal
{
    private List<Action> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
            listener();
    }

    internal Signal Copy() => new() { _listeners = [.. _listeners] };
}
