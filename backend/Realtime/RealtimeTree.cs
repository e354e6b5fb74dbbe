using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// The realtime JSON database. It lives in memory and in SQLite, one row per top-level child of a collection
/// ("tables/{t}"), so that a batch is on disk before anybody hears of it. One lock orders every commit and every
/// report, which gives each listener its changes in commit order.
/// </summary>
public sealed class RealtimeTree
{
    private readonly Lock _lock = new();
    private readonly SqliteDatabase _database;
    private readonly JsonObject _root = [];
    private readonly List<TreeSubscription> _subscriptions = [];

    public RealtimeTree(SqliteDatabase database)
    {
        _database = database;
        using var connection = database.Open();
        foreach (var (root, json) in connection.Query(null, "SELECT root, json FROM realtime",
                     reader => (reader.GetString(0), reader.GetString(1))))
        {
            Place(_root, TreePath.Parse(root), JsonNode.Parse(json));
        }
    }

    public JsonNode? Read(TreePath path)
    {
        lock (_lock)
        {
            return Find(path)?.DeepClone();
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
            var rows = writes.Select(write => RowOf(write.Path)).Distinct().ToList();
            var staged = rows.ToDictionary(row => row, row => Find(row)?.DeepClone());
            foreach (var write in writes)
            {
                var row = RowOf(write.Path);
                var relative = TreePath.Of(write.Path.Segments.Skip(2).ToArray());
                staged[row] = relative.Segments.Count == 0
                    ? write.Value?.DeepClone()
                    : PlaceIn(staged[row], relative, write.Value?.DeepClone());
            }

            Persist(staged);
            foreach (var (row, value) in staged)
            {
                Place(_root, row, value);
            }

            var touched = writes.Select(write => write.Path).ToList();
            foreach (var subscription in _subscriptions.Where(s => touched.Any(s.Path.Overlaps)).ToList())
            {
                subscription.Refresh(Find(subscription.Path));
            }
        }
    }

    public void Subscribe(TreeSubscription subscription)
    {
        lock (_lock)
        {
            _subscriptions.Add(subscription);
            subscription.Start(Find(subscription.Path));
        }
    }

    public void Unsubscribe(TreeSubscription subscription)
    {
        lock (_lock)
        {
            _subscriptions.Remove(subscription);
        }
    }

    private void Persist(Dictionary<TreePath, JsonNode?> staged) =>
        _database.InTransaction((connection, transaction) =>
        {
            foreach (var (row, value) in staged)
            {
                if (IsEmpty(value))
                {
                    connection.Run(transaction, "DELETE FROM realtime WHERE root = $root", ("$root", row.Text));
                }
                else
                {
                    connection.Run(transaction,
                        "INSERT INTO realtime (root, json) VALUES ($root, $json) ON CONFLICT(root) DO UPDATE SET json = excluded.json",
                        ("$root", row.Text), ("$json", value!.ToJsonString()));
                }
            }
        });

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

    private static TreePath RowOf(TreePath path) => TreePath.Of(path.Segments.Take(2).ToArray());

    private static bool IsEmpty(JsonNode? value) => value is null || value is JsonObject { Count: 0 };

    /// <summary>Returns the staged row with the value placed at the relative path, making parents as needed.</summary>
    private static JsonNode? PlaceIn(JsonNode? row, TreePath relative, JsonNode? value)
    {
        var container = row as JsonObject ?? [];
        Place(container, relative, value);
        return container;
    }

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
