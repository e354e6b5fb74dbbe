/*
 * Compares two dictionaries by content, whatever their order.
 */
namespace Tovrin.Common;

public static class DictionaryUtils
{
    public static bool Equal<TKey, TValue>(IDictionary<TKey, TValue> first, IDictionary<TKey, TValue> second)
    {
        if (first.Count != second.Count)
        {
            return false;
        }

        var comparer = EqualityComparer<TValue>.Default;
        // Keys are checked in both directions, since the two dictionaries may use different key
        // comparers and equal counts would not settle it.
        return first.All(entry => second.TryGetValue(entry.Key, out var other) && comparer.Equals(entry.Value, other))
               && second.Keys.All(first.ContainsKey);
    }
}
