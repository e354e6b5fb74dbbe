using System.Text.Encodings.Web;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tovrin.Common;

/// <summary>
/// The one JSON form of the backend, the database and the cache: public fields and properties by name,
/// read case-insensitively, enumerations as numbers unless marked <see cref="JsonByNameAttribute"/>.
/// </summary>
public sealed class DefaultJsonParser : IJsonParser
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public string ToJson(object? value) =>
        value is null ? "null" : JsonSerializer.Serialize(value, value.GetType(), Options);

    public T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)!;

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            WriteIndented = false,
            // Greek text and a message body inside another message must stay readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InDeclarationOrder } },
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>Members travel in the order the record declares them (fields, then properties), base type first.</summary>
    private static void InDeclarationOrder(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var ordered = typeInfo.Properties
            .OrderBy(property => property.Order)
            .ThenBy(property => Depth(property.AttributeProvider as MemberInfo))
            .ThenBy(property => (property.AttributeProvider as MemberInfo)?.MetadataToken ?? 0)
            .ToList();
        typeInfo.Properties.Clear();
        foreach (var property in ordered)
        {
            typeInfo.Properties.Add(property);
        }
    }

    private static int Depth(MemberInfo? member)
    {
        var depth = 0;
        for (var type = member?.DeclaringType?.BaseType; type is not null; type = type.BaseType)
        {
            depth++;
        }

        return depth;
    }
}
