/*
 * Hands each invoked value to its registered callbacks synchronously, on the caller's thread.
 */
namespace Tovrin.Engine.Events;

/// Listeners of a value, called in the order they were added.
public sealed class Signal<T>
{
    private List<Action<T>> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        // Walks a snapshot, so listeners may add or remove listeners meanwhile; such changes count
        // from the next Invoke.
        foreach (var listener in _listeners.ToArray())
            listener(value);
    }

    internal Signal<T> Copy() => new() { _listeners = [.. _listeners] };
}
