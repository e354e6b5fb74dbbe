using System.Text.Json.Nodes;
using Tovrin.Common;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>Records as JSON trees and back, through the shared codec so that keys and enumerations match the client's.</summary>
public static class Records
{
    public static JsonNode? ToNode(object? record) => JsonNode.Parse(Json.ToJson(record));

    public static T From<T>(JsonNode node) => Json.FromJson<T>(node.ToJsonString());
}
