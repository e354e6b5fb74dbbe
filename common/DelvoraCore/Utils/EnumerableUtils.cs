/*
 * Tells whether all values are equal, stopping at the first difference; the int overloads lead to
 * the generic method.
 */
namespace Tovrin.DelvoraCore.Utils;

public static class EnumerableUtils
{
    /// <summary>
    /// The cast selects the sequence overload; without it this method would call itself forever.
    /// </summary>
    public static bool AreEqual(params int[] values) => AreEqual((IEnumerable<int>)values);

    /// <summary>
    /// The explicit type argument selects the generic method, again to avoid a call to itself.
    /// </summary>
    public static bool AreEqual(IEnumerable<int> values) => AreEqual<int>(values);

    /// <summary>Whether every value equals the first; an empty sequence has no common value.</summary>
    public static bool AreEqual<T>(IEnumerable<T> values)
    {
        using var enumerator = values.GetEnumerator();
        if (!enumerator.MoveNext())
        {
            return false;
        }

        var first = enumerator.Current;
        var comparer = EqualityComparer<T>.Default;
        while (enumerator.MoveNext())
        {
            if (!comparer.Equals(enumerator.Current, first))
            {
                return false;
            }
        }

        return true;
    }
}
