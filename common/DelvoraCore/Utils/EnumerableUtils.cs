namespace Tovrin.DelvoraCore.Utils;

public static class EnumerableUtils
{
    public static bool AreEqual(params int[] values) => AreEqual((IEnumerable<int>)values);

    public static bool AreEqual(IEnumerable<int> values)
    {
        using var enumerator = values.GetEnumerator();
        if (!enumerator.MoveNext())
        {
            return false;
        }

        var first = enumerator.Current;
        while (enumerator.MoveNext())
        {
            if (enumerator.Current != first)
            {
                return false;
            }
        }

        return true;
    }
}
