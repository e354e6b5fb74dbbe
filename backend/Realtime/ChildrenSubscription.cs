using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// Reports children that appear (every existing child at registration, in key order) or children that disappear
/// (with their last value). It keeps nothing of the node: the tree tells every children listener of a node the same
/// change of each commit, so a thousand of them on a long round cost what one does.
/// </summary>
public sealed class ChildrenSubscription(TreePath path, ChildEvent kind, Action<string, string> report) : TreeSubscription(path)
{
    public override void Start(TreeNodeView node)
    {
        if (kind == ChildEvent.Added && node.Value is JsonObject children)
        {
            foreach (var (key, child) in children.OrderBy(child => child.Key, StringComparer.Ordinal).ToList())
            {
                report(key, child!.ToJsonString());
            }
        }
    }

    public override void Refresh(TreeNodeView node)
    {
        foreach (var (key, json) in (kind == ChildEvent.Added ? node.Children?.Added : node.Children?.Removed) ?? [])
        {
            report(key, json);
        }
    }
}
