/*
 * Builds new lists from loose values or from several sequences, which Combine joins in argument
 * order.
 */
namespace Tovrin.DelvoraCore.Utils;

public static class ListUtils
{
    public static List<T> AsList<T>(params T[] values) => [.. values];

    public static List<T> EmptyList<T>() => [];

    public static List<T> Combine<T>(params IEnumerable<T>[] lists) => [.. lists.SelectMany(list => list)];
}
