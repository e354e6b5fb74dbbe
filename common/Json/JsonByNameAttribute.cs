using System.Text.Json.Serialization;

namespace Tovrin.Common;

/// <summary>Marks an enumeration member (or enumeration type) that travels as the value's name, not its number.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class JsonByNameAttribute : JsonConverterAttribute
{
    public override JsonConverter? CreateConverter(Type typeToConvert) => new JsonStringEnumConverter();
}
