using System.Text.Json.Nodes;
using Tovrin.Delvora.Services.Database;

namespace Tovrin.Delvora.Services.Documents;

/// <summary>A document at one moment; timestamps come out as UTC date-times.</summary>
public sealed class DocumentSnapshot(string id, string? json)
{
    public string Id { get; } = id;

    public bool Exists => json is not null;

    public Dictionary<string, object?> ToDictionary() =>
        json is null ? [] : (Dictionary<string, object?>)JsonTree.ToValue(JsonNode.Parse(json))!;
}
