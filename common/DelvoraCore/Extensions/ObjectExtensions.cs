/*
 * Lets a single value be tested, wrapped, put before a list or passed through a function within a
 * call chain.
 */
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Extensions;

public static class ObjectExtensions
{
    public static bool IsNull(this object? value) => value is null;

    public static bool IsNull(this int? value) => !value.HasValue;

    /// <summary>
    /// Null gives an optional that reads as empty, while 0 stays present.
    /// </summary>
    public static Optional<T> ToOptional<T>(this T? value) => Optional<T>.Of(value);

    /// <summary>
    /// The value goes first: 1 joined with [2, 3] gives a new [1, 2, 3].
    /// </summary>
    public static List<T> Join<T>(this T value, IEnumerable<T> list) => [value, .. list];

    public static TResult Map<T, TResult>(this T value, Func<T, TResult> mapper) => mapper(value);

    /// <summary>Calls the action count times; a count of zero or less means none.</summary>
    public static void Run(this int count, Action action)
    {
        for (var i = 0; i < count; i++)
        {
            action();
        }
    }
}
