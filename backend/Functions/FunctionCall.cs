/*
 * Wraps one request's data and turns malformed input into FunctionFailure, which the client sees
 * as a 400. The typed getters go through Read, which uses Field to find the value and then checks
 * its JSON kind before converting. The optional getters return null for an absent key, and the
 * required ones turn that null into a failure.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tovrin.Common;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>The caller, who is always the session's user, and the request data with typed, checked access.</summary>
public sealed class FunctionCall(string callerId, JsonNode? data, string sessionHash = "")
{
    public string CallerId { get; } = callerId;

    /// <summary>The hash of the caller's session token: what a device's sign-in is known by.</summary>
    public string SessionHash { get; } = sessionHash;

    public JsonNode? Data { get; } = data;

    public string Text(string key) => OptionalText(key) ?? throw Missing(key);

    public string? OptionalText(string key) => Read(key, JsonValueKind.String, value => value.GetValue<string>());

    /// <summary>
    /// Read as bool? so that an absent key gives null and is refused; with plain bool it would pass
    /// as false.
    /// </summary>
    public bool Bool(string key) => Read<bool?>(key, JsonValueKind.True, value => value.GetValue<bool>()) ?? throw Missing(key);

    public int Int(string key) => OptionalInt(key) ?? throw Missing(key);

    /// <summary>
    /// A number that does not fit an int, such as 2.5 or 3000000000, is refused rather than rounded
    /// or cut.
    /// </summary>
    public int? OptionalInt(string key) => Read<int?>(key, JsonValueKind.Number, value =>
        value.TryGetValue<int>(out var number) ? number : throw new FunctionFailure("Invalid argument: " + key + " is not a whole number"));

    public JsonObject? OptionalObject(string key) => Field(key) switch
    {
        null => null,
        JsonObject map => map,
        _ => throw new FunctionFailure("Invalid argument: " + key + " is not an object"),
    };

    /// <summary>The data read as a record of the shared codec; unknown keys are ignored.</summary>
    public T As<T>()
        where T : new()
    {
        try
        {
            // A call without data gives a record with its default values, not a failure.
            return Data is null ? new T() : Json.FromJson<T>(Data.ToJsonString());
        }
        catch (JsonException)
        {
            throw new FunctionFailure("Invalid argument: the data does not fit the request");
        }
    }

    private JsonNode? Field(string key) => Data switch
    {
        null => null,
        JsonObject map => map[key],
        _ => throw new FunctionFailure("Invalid argument: the data is not an object"),
    };

    private T? Read<T>(string key, JsonValueKind kind, Func<JsonValue, T> read)
    {
        var node = Field(key);
        if (node is null)
        {
            return default;
        }

        var actual = node.GetValueKind();
        // JSON has separate kinds for true and false, so asking for True stands for either.
        var fits = actual == kind || (kind == JsonValueKind.True && actual == JsonValueKind.False);
        return fits ? read(node.AsValue()) : throw new FunctionFailure("Invalid argument: " + key + " has the wrong type");
    }

    private static FunctionFailure Missing(string key) => new("Invalid argument: " + key + " is required");
}
