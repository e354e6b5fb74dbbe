using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Services.Database;

/// <summary>A node's value at one moment: its key, whether it exists, the value as a tree, and its raw JSON.</summary>
public sealed class DataSnapshot
{
    private readonly string? _json;

    internal DataSnapshot(DatabaseReference reference, string? json)
    {
        Reference = reference;
        _json = json;
    }

    public DatabaseReference Reference { get; }

    public string Key => Reference.Key;

    public bool Exists => _json is not null;

    /// <summary>Texts, numbers (long or double), booleans, dictionaries and lists; none when the node does not exist.</summary>
    public object? Value => _json is null ? null : JsonTree.ToValue(JsonNode.Parse(_json));

    public string? GetRawJsonValue() => _json;

    public override string ToString() => "DataSnapshot { key = " + Key + ", value = " + (_json ?? "null") + " }";
}
