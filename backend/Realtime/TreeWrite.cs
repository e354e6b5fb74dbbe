using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>Sets (or, with no value, removes) one node; a batch of them commits as one.</summary>
public sealed record TreeWrite(TreePath Path, JsonNode? Value)
{
    public static TreeWrite Set(TreePath path, JsonNode? value) => new(path, value);

    public static TreeWrite Remove(TreePath path) => new(path, null);
}
