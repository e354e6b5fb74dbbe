using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Elements;

/// <summary>
/// The log text of a plain field record: each public field as "name: value", joined by ", ". Lists and maps print
/// by their shared text forms, numbers and dates invariantly, enumerations by name, an absent value as nothing.
/// </summary>
internal static class RecordText
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _fieldsByType = new();

    public static string Of(object record, params string[] omittedFields) => string.Join(
        ", ",
        FieldsOf(record.GetType())
            .Where(field => !omittedFields.Contains(field.Name))
            .Select(field => field.Name + ": " + ValueText(field.GetValue(record))));

    public static string ValueText(object? value) => value switch
    {
        null => "",
        string text => text,
        DateTime dateTime => dateTime.ToString(DateTimeIsoFormat.Iso8601Format, CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        IDictionary map => MapText(map),
        IEnumerable sequence => sequence.Cast<object?>().ToStr() ?? "",
        _ => value.ToString() ?? "",
    };

    // Apart, so that the closure over the map is made for maps alone, not at every value.
    private static string MapText(IDictionary map) =>
        DictionaryExtensions.ToStr(map.Keys.Cast<object>().ToDictionary(key => key, key => map[key]));

    // Base-class fields first, as the records declare them and as they travel.
    private static FieldInfo[] FieldsOf(Type type) => _fieldsByType.GetOrAdd(
        type,
        static recordType => recordType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => Depth(field.DeclaringType!))
            .ThenBy(field => field.MetadataToken)
            .ToArray());

    private static int Depth(Type type)
    {
        var depth = 0;
        for (var current = type.BaseType; current != null; current = current.BaseType)
        {
            depth++;
        }

        return depth;
    }
}
