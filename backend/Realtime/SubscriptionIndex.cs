namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// The listeners by the node they listen to, so that a write finds the few it can concern (on its node, above it or
/// below it) without looking at every listener of every table. Not thread-safe: the tree calls it under its lock.
/// </summary>
public sealed class SubscriptionIndex
{
    private readonly Dictionary<string, List<TreeSubscription>> _byPath = [];
    private readonly SortedSet<string> _paths = new(StringComparer.Ordinal);
    private readonly Dictionary<TreeSubscription, long> _order = new(ReferenceEqualityComparer.Instance);
    private long _registered;

    public void Add(TreeSubscription subscription)
    {
        var path = subscription.Path.Text;
        if (!_byPath.TryGetValue(path, out var here))
        {
            _byPath[path] = here = [];
            _paths.Add(path);
        }

        here.Add(subscription);
        _order[subscription] = _registered++;
    }

    /// <summary>How many listeners listen at or under the path.</summary>
    public int CountAtOrUnder(string path) =>
        _byPath.Where(entry => entry.Key == path || entry.Key.StartsWith(path + "/", StringComparison.Ordinal)).Sum(entry => entry.Value.Count);

    public void Remove(TreeSubscription subscription)
    {
        var path = subscription.Path.Text;
        if (!_order.Remove(subscription) || !_byPath.TryGetValue(path, out var here))
        {
            return;
        }

        here.Remove(subscription);
        if (here.Count == 0)
        {
            _byPath.Remove(path);
            _paths.Remove(path);
        }
    }

    /// <summary>The listeners that a change at the path can concern, in the order they were registered.</summary>
    public IEnumerable<TreeSubscription> Concerned(TreePath path)
    {
        var found = new List<TreeSubscription>();
        for (var depth = 1; depth <= path.Segments.Count; depth++)
        {
            if (_byPath.TryGetValue(string.Join('/', path.Segments.Take(depth)), out var here))
            {
                found.AddRange(here);
            }
        }

        foreach (var below in PathsBelow.In(_paths, path.Text))
        {
            found.AddRange(_byPath[below]);
        }

        return found.OrderBy(subscription => _order[subscription]);
    }
}
