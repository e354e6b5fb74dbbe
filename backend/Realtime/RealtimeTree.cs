using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// The realtime JSON database. It lives in memory and in SQLite, where a batch is on disk before anybody hears of
/// it. One lock orders every commit and every report, which gives each listener its changes in commit order.
/// </summary>
public sealed class RealtimeTree
{
    private readonly Lock _lock = new();
    private readonly TreeRows _rows;
    private readonly JsonObject _root = [];
    private readonly SubscriptionIndex _subscriptions = new();

    public RealtimeTree(SqliteDatabase database)
    {
        _rows = new TreeRows(database);
        foreach (var (path, value) in _rows.Load())
        {
            Place(_root, path, value);
        }
    }

    /// <summary>How many listeners are registered, over all connections: what the open sockets hold.</summary>
    public int ListenerCount
    {
        get
        {
            lock (_lock)
            {
                return _subscriptions.Count;
            }
        }
    }

    public JsonNode? Read(TreePath path)
    {
        lock (_lock)
        {
            return Find(path)?.DeepClone();
        }
    }

    public bool Exists(TreePath path)
    {
        lock (_lock)
        {
            return Find(path) is not null;
        }
    }

    /// <summary>Keys of the children of a node, for the server's own scans.</summary>
    public List<string> ChildKeys(TreePath path)
    {
        lock (_lock)
        {
            return Find(path) is JsonObject node ? node.Select(child => child.Key).ToList() : [];
        }
    }

    /// <summary>
    /// Writes the node only when it does not exist yet, checked and committed under the one lock, so that two writers
    /// of the same new key cannot both succeed.
    /// </summary>
    public bool TryCreate(TreeWrite write)
    {
        lock (_lock)
        {
            if (Find(write.Path) is not null)
            {
                return false;
            }

            Write([write]);
            return true;
        }
    }

    public void Write(params TreeWrite[] writes) => Write((IReadOnlyList<TreeWrite>)writes);

    public void Write(IReadOnlyList<TreeWrite> writes)
    {
        if (writes.Count == 0)
        {
            return;
        }

        if (writes.Any(write => write.Path.Segments.Count < 2))
        {
            throw new ArgumentException("Writes address a node below a collection's child");
        }

        lock (_lock)
        {
            _rows.Commit(writes);
            var concerned = writes.SelectMany(write => _subscriptions.Concerned(write.Path)).ToList();
            var children = new Dictionary<string, ChildrenChange>(StringComparer.Ordinal);
            foreach (var path in concerned.OfType<ChildrenSubscription>().Select(subscription => subscription.Path))
            {
                if (!children.ContainsKey(path.Text))
                {
                    children[path.Text] = ChildrenChange.Before(path, Find(path), writes);
                }
            }

            foreach (var write in writes)
            {
                Place(_root, write.Path, write.Value?.DeepClone());
            }

            // Listeners hear a batch in the order of its writes, each at the first write that reaches it.
            var heard = new HashSet<TreeSubscription>(ReferenceEqualityComparer.Instance);
            var views = new Dictionary<string, TreeNodeView>(StringComparer.Ordinal);
            foreach (var subscription in concerned)
            {
                if (!heard.Add(subscription))
                {
                    continue;
                }

                if (subscription.IsAllowed())
                {
                    if (!views.TryGetValue(subscription.Path.Text, out var view))
                    {
                        var node = Find(subscription.Path);
                        var change = children.GetValueOrDefault(subscription.Path.Text);
                        change?.After(node);
                        views[subscription.Path.Text] = view = new TreeNodeView(node, change);
                    }

                    subscription.Refresh(view);
                }
                else
                {
                    _subscriptions.Remove(subscription);
                    subscription.Denied();
                }
            }
        }
    }

    /// <summary>Registers the listener and reports the node's present state, or tells it that it is denied.</summary>
    public void Subscribe(TreeSubscription subscription)
    {
        lock (_lock)
        {
            if (!subscription.IsAllowed())
            {
                subscription.Denied();
                return;
            }

            _subscriptions.Add(subscription);
            subscription.Start(new TreeNodeView(Find(subscription.Path)));
        }
    }

    /// <summary>The listeners of every connection at or under the path, e.g. a table's; for tests of the clients' clean-up.</summary>
    public int ListenersAtOrUnder(string path)
    {
        lock (_lock)
        {
            return _subscriptions.CountAtOrUnder(path);
        }
    }

    public void Unsubscribe(TreeSubscription subscription)
    {
        lock (_lock)
        {
            _subscriptions.Remove(subscription);
        }
    }

    private JsonNode? Find(TreePath path)
    {
        JsonNode? node = _root;
        foreach (var segment in path.Segments)
        {
            node = node is JsonObject parent && parent.TryGetPropertyValue(segment, out var child) ? child : null;
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    private static bool IsEmpty(JsonNode? value) => value is null || value is JsonObject { Count: 0 };

    /// <summary>Sets a node below the parent; removing a node also removes parents that it leaves empty.</summary>
    private static void Place(JsonObject parent, TreePath path, JsonNode? value)
    {
        var chain = new List<JsonObject> { parent };
        for (var i = 0; i < path.Segments.Count - 1; i++)
        {
            var segment = path.Segments[i];
            if (chain[^1][segment] is not JsonObject next)
            {
                if (IsEmpty(value))
                {
                    return;
                }

                next = [];
                chain[^1][segment] = next;
            }

            chain.Add(next);
        }

        var last = path.Segments[^1];
        if (IsEmpty(value))
        {
            chain[^1].Remove(last);
            for (var i = chain.Count - 1; i > 0 && chain[i].Count == 0; i--)
            {
                chain[i - 1].Remove(path.Segments[i - 1]);
            }
        }
        else
        {
            chain[^1][last] = value;
        }
    }
}
