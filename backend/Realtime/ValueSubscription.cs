using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>Reports the node's whole value at registration (absent included) and after each change.</summary>
public sealed class ValueSubscription(TreePath path, Action<string?> report) : TreeSubscription(path)
{
    private string? _last;

    public override void Start(JsonNode? value)
    {
        _last = value?.ToJsonString();
        report(_last);
    }

    public override void Refresh(JsonNode? value)
    {
        var json = value?.ToJsonString();
        if (json != _last)
        {
            _last = json;
            report(json);
        }
    }
}
