using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// Reports children that appear (every existing child at registration, in key order) or children that disappear
/// (with their last value).
/// </summary>
public sealed class ChildrenSubscription(TreePath path, ChildEvent kind, Action<string, string> report) : TreeSubscription(path)
{
    private Dictionary<string, string> _known = [];

    public override void Start(JsonNode? value)
    {
        _known = Children(value);
        if (kind == ChildEvent.Added)
        {
            foreach (var key in _known.Keys.Order(StringComparer.Ordinal))
            {
                report(key, _known[key]);
            }
        }
    }

    public override void Refresh(JsonNode? value)
    {
        var current = Children(value);
        var (from, to) = kind == ChildEvent.Added ? (current, _known) : (_known, current);
        foreach (var key in from.Keys.Where(key => !to.ContainsKey(key)).Order(StringComparer.Ordinal))
        {
            report(key, from[key]);
        }

        _known = current;
    }

    private static Dictionary<string, string> Children(JsonNode? value) =>
        value is JsonObject node
            ? node.Where(child => child.Value is not null).ToDictionary(child => child.Key, child => child.Value!.ToJsonString())
            : [];
}
