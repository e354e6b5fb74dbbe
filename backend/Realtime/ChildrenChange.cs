using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// The children one commit added to a node and took from it, found once for all its children listeners. It looks
/// only at the children the commit's writes reach, so a new message in a long round costs one child, not the round.
/// </summary>
public sealed class ChildrenChange
{
    private static readonly IReadOnlyList<(string Key, string Json)> None = [];

    // A child as it was before the commit: its node, or its text when a write below it changes that node in place.
    private readonly Dictionary<string, (JsonNode? Node, string? Json)> _before = new(StringComparer.Ordinal);
    private bool _replaced;

    private ChildrenChange()
    {
    }

    public IReadOnlyList<(string Key, string Json)> Added { get; private set; } = None;

    public IReadOnlyList<(string Key, string Json)> Removed { get; private set; } = None;

    /// <summary>Notes, before the writes are placed, the children of the node that they reach.</summary>
    public static ChildrenChange Before(TreePath path, JsonNode? node, IEnumerable<TreeWrite> writes)
    {
        var change = new ChildrenChange();
        var children = node as JsonObject;
        var below = path.Text.Length == 0 ? "" : path.Text + "/";
        foreach (var write in writes)
        {
            if (write.Path.Text.StartsWith(below, StringComparison.Ordinal) && write.Path.Segments.Count > path.Segments.Count)
            {
                var key = write.Path.Segments[path.Segments.Count];
                var deep = write.Path.Segments.Count > path.Segments.Count + 1;
                change.Note(key, children?[key], deep);
            }
            else if (!change._replaced)
            {
                // A write at or above the node replaces it whole.
                change._replaced = true;
                foreach (var (key, child) in children ?? [])
                {
                    change.Note(key, child, deep: false);
                }
            }
        }

        return change;
    }

    /// <summary>Compares what was noted with the node after the writes.</summary>
    public void After(JsonNode? node)
    {
        var children = node as JsonObject;
        var keys = _replaced && children is not null ? _before.Keys.Union(children.Select(child => child.Key)) : _before.Keys;
        var added = new List<(string, string)>();
        var removed = new List<(string, string)>();
        foreach (var key in keys.Order(StringComparer.Ordinal))
        {
            var now = children?[key];
            var (was, wasJson) = _before.GetValueOrDefault(key);
            if (was is null && now is not null)
            {
                added.Add((key, now.ToJsonString()));
            }
            else if (was is not null && now is null)
            {
                removed.Add((key, wasJson ?? was.ToJsonString()));
            }
        }

        (Added, Removed) = (added, removed);
    }

    private void Note(string key, JsonNode? child, bool deep)
    {
        if (_before.TryGetValue(key, out var noted))
        {
            if (deep && noted.Node is not null && noted.Json is null)
            {
                _before[key] = (noted.Node, noted.Node.ToJsonString());
            }

            return;
        }

        _before[key] = (child, deep ? child?.ToJsonString() : null);
    }
}
