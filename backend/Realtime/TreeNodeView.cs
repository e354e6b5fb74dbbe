using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// A node as the listeners of one commit see it: its value, its text, made once for all the value listeners of the
/// node (a round's messages grow long, and a socket may hold many listeners on them), and what the commit changed of
/// its children, found once for all its children listeners.
/// </summary>
public sealed class TreeNodeView(JsonNode? value, ChildrenChange? children = null)
{
    private string? _json;
    private bool _written;

    public JsonNode? Value { get; } = value;

    /// <summary>What the commit changed of the children; none when the view is of a node just listened to.</summary>
    public ChildrenChange? Children { get; } = children;

    public string? Json
    {
        get
        {
            if (!_written)
            {
                (_json, _written) = (Value?.ToJsonString(), true);
            }

            return _json;
        }
    }
}
