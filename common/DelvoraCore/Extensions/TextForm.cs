/*
 * Turns one element into log text with a first-match switch; both parts of a pair go back through
 * Of, so nested pairs work and a pair of 1 and null reads "[1, ]".
 */
using System.Globalization;

namespace Tovrin.DelvoraCore.Extensions;

/// <summary>The text of one element in the log forms: numbers invariant, pairs as [key, value].</summary>
internal static class TextForm
{
    public static string Of(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ when IsKeyValuePair(value.GetType()) => PairText(value),
        _ => value.ToString() ?? "",
    };

    public static string Of<TKey, TValue>(KeyValuePair<TKey, TValue> pair) =>
        "[" + Of(pair.Key) + ", " + Of(pair.Value) + "]";

    /// <summary>
    /// A boxed pair's type arguments are not known here, so the open generic type is compared and
    /// PairText reads the parts by reflection.
    /// </summary>
    private static bool IsKeyValuePair(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>);

    private static string PairText(object pair)
    {
        var type = pair.GetType();
        return "[" + Of(type.GetProperty("Key")!.GetValue(pair)) + ", " + Of(type.GetProperty("Value")!.GetValue(pair)) + "]";
    }
}
