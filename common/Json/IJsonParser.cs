/*
 * Contract for writing and reading JSON text, implemented by DefaultJsonParser and replaceable
 * through Json.SetCustomParser.
 */
namespace Tovrin.Common;

public interface IJsonParser
{
    string ToJson(object? value);

    T FromJson<T>(string json);
}
