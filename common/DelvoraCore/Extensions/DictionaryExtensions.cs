namespace Tovrin.DelvoraCore.Extensions;

public static class DictionaryExtensions
{
    public static void AddAllKVPFrom<TKey, TValue>(this IDictionary<TKey, TValue> destination,
        IEnumerable<KeyValuePair<TKey, TValue>> source)
    {
        foreach (var (key, value) in source)
        {
            destination[key] = value;
        }
    }

    /// <summary>The entries as pair texts, one a line, without the heading of the list form.</summary>
    public static string ToStr<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        string.Join("\n", dictionary.Select(entry => TextForm.Of(entry)));
}
