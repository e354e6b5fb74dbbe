using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// One listener on one node. The tree tells it the node's value after every commit that may have touched it; it
/// compares with what it reported last and reports only real changes. Before every report the tree asks whether the
/// listener's reader may still read the node: one who may not (a player who left the table) hears nothing more.
/// </summary>
public abstract class TreeSubscription(TreePath path)
{
    public TreePath Path { get; } = path;

    /// <summary>Asked under the tree's lock before the first report and before every later one.</summary>
    public Func<bool> IsAllowed { get; init; } = static () => true;

    /// <summary>Told once, under the tree's lock, when the reader may no longer read; the tree has dropped the listener.</summary>
    public Action Denied { get; init; } = static () => { };

    /// <summary>Called once, under the tree's lock, with the node's value when the listener is registered.</summary>
    public abstract void Start(JsonNode? value);

    /// <summary>Called under the tree's lock, in commit order.</summary>
    public abstract void Refresh(JsonNode? value);
}
