using System.Globalization;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>The log form shared by the state records: "name: value" pairs joined by ", ".</summary>
internal static class FieldsText
{
    public static string Of(params (string Name, object? Value)[] fields) =>
        string.Join(", ", fields.Select(field => field.Name + ": " + Convert.ToString(field.Value, CultureInfo.InvariantCulture)));
}
