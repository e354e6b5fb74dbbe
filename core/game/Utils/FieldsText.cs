using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Utils;

/// <summary>The log form of a model type: each field as "name: value", joined by ", ", absent values as nothing.</summary>
public static class FieldsText
{
    public static string Of(params (string Name, object? Value)[] fields) =>
        string.Join(", ", fields.Select(field => field.Name + ": " + RecordText.ValueText(field.Value)));
}
