namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>Reports the node's whole value at registration (absent included) and after each change.</summary>
public sealed class ValueSubscription(TreePath path, Action<string?> report) : TreeSubscription(path)
{
    private string? _last;

    public override void Start(TreeNodeView node)
    {
        _last = node.Json;
        report(_last);
    }

    public override void Refresh(TreeNodeView node)
    {
        var json = node.Json;
        if (json != _last)
        {
            _last = json;
            report(json);
        }
    }
}
