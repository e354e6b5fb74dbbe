using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// Reports children that appear (every existing child at registration, in key order) or children that disappear
/// (with their last value).
/// </summary>
public sealed class ChildrenSubscription(TreePath path, ChildEvent kind, Action<string, string> report) : TreeSubscription(path)
{
    // A node such as a round's messages grows long: an added-listener keeps only the keys it has seen, and only a
    // removed-listener keeps each child's text, which it must report once the child is gone.
    private Dictionary<string, string?> _known = [];

    public override void Start(TreeNodeView node)
    {
        var value = node.Value;
        _known = Children(value);
        if (kind == ChildEvent.Added)
        {
            ReportAdded(value, _known.Keys);
        }
    }

    public override void Refresh(TreeNodeView node)
    {
        var value = node.Value;
        var current = Children(value);
        if (kind == ChildEvent.Added)
        {
            ReportAdded(value, current.Keys.Where(key => !_known.ContainsKey(key)));
        }
        else
        {
            foreach (var key in _known.Keys.Where(key => !current.ContainsKey(key)).Order(StringComparer.Ordinal))
            {
                report(key, _known[key]!);
            }
        }

        _known = current;
    }

    private void ReportAdded(JsonNode? value, IEnumerable<string> keys)
    {
        foreach (var key in keys.Order(StringComparer.Ordinal).ToList())
        {
            report(key, value![key]!.ToJsonString());
        }
    }

    private Dictionary<string, string?> Children(JsonNode? value) =>
        value is JsonObject node
            ? node.Where(child => child.Value is not null)
                .ToDictionary(child => child.Key, child => kind == ChildEvent.Removed ? child.Value!.ToJsonString() : null)
            : [];
}
