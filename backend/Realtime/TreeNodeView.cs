using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// A node as the listeners of one commit see it: its value, and its text, made once for all the value listeners of
/// the node (a round's messages grow long, and a socket may hold many listeners on them).
/// </summary>
public sealed class TreeNodeView(JsonNode? value)
{
    private string? _json;
    private bool _written;

    public JsonNode? Value { get; } = value;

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
