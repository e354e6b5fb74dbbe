using System.Globalization;
using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Documents;

/// <summary>
/// Timestamps travel tagged ({"$timestamp": ISO 8601}) so that the client can hand out a real date-time while every
/// other text stays a text.
/// </summary>
public static class DocumentTimestamps
{
    public const string Tag = "$timestamp";

    public static JsonObject Of(DateTimeOffset time) =>
        new() { [Tag] = time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture) };

    /// <summary>The document as the records read it: each tagged timestamp becomes its ISO text.</summary>
    public static JsonNode? Untagged(JsonNode? node) => node switch
    {
        JsonObject tagged when tagged.Count == 1 && tagged[Tag] is JsonValue value => JsonValue.Create(value.GetValue<string>()),
        JsonObject map => new JsonObject(map.Select(entry => KeyValuePair.Create(entry.Key, Untagged(entry.Value)))),
        _ => node?.DeepClone(),
    };
}
