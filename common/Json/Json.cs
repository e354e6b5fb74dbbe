namespace Tovrin.Common;

/// <summary>The one codec of the system; every payload, database value, message body and cached file passes here.</summary>
public static class Json
{
    private static volatile IJsonParser _parser = new DefaultJsonParser();

    public static IJsonParser JSON => _parser;

    public static void SetCustomParser(IJsonParser? parser)
    {
        if (parser is not null)
        {
            _parser = parser;
        }
    }

    public static string ToJson(object? value) => _parser.ToJson(value);

    public static T FromJson<T>(string json) => _parser.FromJson<T>(json);

    public static T From<T>(object? value) => FromJson<T>(ToJson(value));
}
