using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// One listener on one node. The tree tells it the node's value after every commit that may have touched it; it
/// compares with what it reported last and reports only real changes.
/// </summary>
public abstract class TreeSubscription(TreePath path)
{
    public TreePath Path { get; } = path;

    /// <summary>Called once, under the tree's lock, with the node's value when the listener is registered.</summary>
    public abstract void Start(JsonNode? value);

    /// <summary>Called under the tree's lock, in commit order.</summary>
    public abstract void Refresh(JsonNode? value);
}
