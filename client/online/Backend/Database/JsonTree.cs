/*
 * Turns parsed JSON into plain .NET values by recursion, for database snapshots, documents and
 * function results alike, so changing a mapped type changes what their callers receive.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Services.Database;

/// <summary>JSON as plain values (dictionaries, lists, texts, numbers, booleans), the form the app's code walks.</summary>
internal static class JsonTree
{
    public const string TimestampTag = "$timestamp";

    /// <summary>
    /// An object whose one property is the tag becomes a UTC DateTime, so that arm must precede the
    /// general object arm. A number is a long when it fits, as 5, and else a double, as 2.5.
    /// </summary>
    public static object? ToValue(JsonNode? node) => node switch
    {
        null => null,
        JsonObject tagged when tagged.Count == 1 && tagged[TimestampTag] is JsonValue time =>
            DateTime.Parse(time.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal),
        JsonObject map => map.ToDictionary(entry => entry.Key, entry => ToValue(entry.Value)),
        JsonArray list => list.Select(ToValue).ToList(),
        JsonValue value => value.GetValueKind() switch
        {
            JsonValueKind.String => value.GetValue<string>(),
            JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>(),
            _ => value.TryGetValue<long>(out var whole) ? (object)whole : value.GetValue<double>(),
        },
        _ => throw new ArgumentException("Unknown JSON node " + node),
    };
}
