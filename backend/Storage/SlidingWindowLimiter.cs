/*
 * Keeps the times of recorded events per key, ignoring the key's case, and tells whether those
 * still inside the window have reached the allowed number; IsOver only asks, so a caller must call
 * Record for an event to count.
 */
namespace Tovrin.Delvora.Backend.Storage;

/// <summary>Counts events per key over a sliding window: failed passwords per address, chat lines per user.</summary>
public sealed class SlidingWindowLimiter(int allowed, TimeSpan window, TimeProvider clock)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<DateTimeOffset>> _events = new(StringComparer.OrdinalIgnoreCase);

    public bool IsOver(string key)
    {
        lock (_lock)
        {
            return Recent(key).Count >= allowed;
        }
    }

    public void Record(string key)
    {
        lock (_lock)
        {
            Recent(key).Add(clock.GetUtcNow());
        }
    }

    public void Clear(string key)
    {
        lock (_lock)
        {
            _events.Remove(key);
        }
    }

    /// <summary>
    /// Call only while holding _lock, since the list returned is the stored one.
    /// </summary>
    private List<DateTimeOffset> Recent(string key)
    {
        var since = clock.GetUtcNow() - window;
        if (!_events.TryGetValue(key, out var times))
        {
            times = [];
            _events[key] = times;
        }

        // An event exactly one window old still counts.
        times.RemoveAll(time => time < since);
        return times;
    }
}
