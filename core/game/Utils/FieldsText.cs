using System.Globalization;
using System.Runtime.CompilerServices;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Utils;

/// <summary>The log form of a model type: each field as "name: value", joined by ", ", absent values as nothing.</summary>
public static class FieldsText
{
    // One pooled buffer: a string per field joined afterwards wrote every text twice.
    public static string Of(params (string Name, object? Value)[] fields)
    {
        var text = new DefaultInterpolatedStringHandler(0, fields.Length, CultureInfo.InvariantCulture);
        for (var i = 0; i < fields.Length; i++)
        {
            if (i > 0)
            {
                text.AppendLiteral(", ");
            }

            text.AppendLiteral(fields[i].Name);
            text.AppendLiteral(": ");
            text.AppendLiteral(RecordText.ValueText(fields[i].Value));
        }

        return text.ToStringAndClear();
    }
}
