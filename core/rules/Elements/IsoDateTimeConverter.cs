using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovrin.DelvoraCore.Elements;

/// <summary>
/// Dates as ISO 8601 round-trip text. The backend fills some dates in later, so null, a missing member and an empty
/// text all read as absent rather than failing the whole record.
/// </summary>
public sealed class IsoDateTimeConverter : JsonConverter<DateTime?>
{
    public override bool HandleNull => true;

    public override DateTime? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }

        if (reader.TokenType != JsonTokenType.String)
        {
            throw new JsonException("Expected an ISO 8601 date-time text, found " + reader.TokenType);
        }

        var text = reader.GetString();
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var dateTime)
            ? dateTime
            : throw new JsonException("Not an ISO 8601 date-time: " + text);
    }

    public override void Write(Utf8JsonWriter writer, DateTime? value, JsonSerializerOptions options)
    {
        if (value is { } dateTime)
        {
            writer.WriteStringValue(dateTime.ToString(DateTimeIsoFormat.Iso8601Format, CultureInfo.InvariantCulture));
        }
        else
        {
            writer.WriteNullValue();
        }
    }
}
