/*
 * Helpers for building, searching, comparing and printing sequences. The first and last lookups go
 * through Optional, so a null element counts as absent there. The nested-list helpers compare
 * inner lists in order, without order or by reference, and the two AddIfNotIncludeEqual forms
 * change the list they are called on. The ToStr overloads build multi-line text for logs.
 */
using System.Globalization;
using System.Text;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Extensions;

/// <summary>List helpers; each returns a new list owned by the caller and leaves its inputs alone.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>(this IEnumerable<T>? list) => list is null || !list.Any();

    /// <summary>
    /// Null does not count as empty here: it gives false, where IsNullOrEmpty gives true.
    /// </summary>
    public static bool IsEmpty<T>(this IEnumerable<T>? list) => list is not null && !list.Any();

    public static List<T> InList<T>(this T value) => [value];

    public static List<T> With<T>(this IEnumerable<T> list, params T[] values) => [.. list, .. values];

    public static List<T> With<T>(this IEnumerable<T> list, IEnumerable<T> values) => [.. list, .. values];

    /// <summary>
    /// Drops every equal element, not just the first: [1, 2, 1] without 1 gives [2].
    /// </summary>
    public static List<T> Without<T>(this IEnumerable<T> list, T value)
    {
        var comparer = EqualityComparer<T>.Default;
        return [.. list.Where(element => !comparer.Equals(element, value))];
    }

    /// <summary>
    /// Stops after one element, so a lazy sequence is not run through. If that element is null the
    /// result reads as empty, even when later elements are not null.
    /// </summary>
    public static Optional<T> FirstOrOptional<T>(this IEnumerable<T> sequence)
    {
        foreach (var element in sequence)
        {
            return Optional<T>.Of(element);
        }

        return Optional<T>.Empty();
    }

    public static Optional<T> FirstOrOptional<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) =>
        sequence.Where(predicate).FirstOrOptional();

    /// <summary>
    /// Walks the whole sequence, so it must end. A trailing null replaces an earlier value, and the
    /// result then reads as empty.
    /// </summary>
    public static Optional<T> LastOrOptional<T>(this IEnumerable<T> sequence)
    {
        var last = Optional<T>.Empty();
        foreach (var element in sequence)
        {
            last = Optional<T>.Of(element);
        }

        return last;
    }

    public static Optional<T> LastOrOptional<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) =>
        sequence.Where(predicate).LastOrOptional();

    /// <summary>
    /// The fallback is also returned when the first element is null.
    /// </summary>
    public static T FirstOr<T>(this IEnumerable<T> sequence, T fallback) => sequence.FirstOrOptional().Or(fallback);

    public static T FirstOr<T>(this IEnumerable<T> sequence, Func<T, bool> predicate, T fallback) =>
        sequence.FirstOrOptional(predicate).Or(fallback);

    /// <summary>
    /// [1, 2, 3] leads to the calls (1, 2), (2, 3) and (3, empty); an empty list leads to none.
    /// </summary>
    public static void ForEachWithNext<T>(this IList<T> list, Action<T, Optional<T>> action)
    {
        for (var i = 0; i < list.Count; i++)
        {
            action(list[i], i == list.Count - 1 ? Optional<T>.Empty() : Optional<T>.Of(list[i + 1]));
        }
    }

    public static bool EqualsOrdered<T>(this IEnumerable<T> list, IEnumerable<T> other) => list.SequenceEqual(other);

    /// <summary>Same size and every element of the first found in the second; how often is not compared.</summary>
    public static bool EqualsUnordered<T>(this IEnumerable<T> list, IEnumerable<T> other)
    {
        // Lazy inputs are copied once, as counting and repeated lookups would otherwise run them
        // again. Only the first side's elements are looked up, so the order of the arguments
        // matters: [1, 1, 2] matches [1, 2, 3], but not the other way round.
        var first = list as ICollection<T> ?? [.. list];
        var second = other as ICollection<T> ?? [.. other];
        return first.Count == second.Count && first.All(second.Contains);
    }

    public static bool ContainsEqualListUnordered<T>(this IEnumerable<IEnumerable<T>> lists, IEnumerable<T> values)
    {
        // Copied before the search, so that a lazy sequence is not run again for each inner list.
        var wanted = values as ICollection<T> ?? [.. values];
        return lists.Any(inner => inner.EqualsUnordered(wanted));
    }

    /// <summary>
    /// Order counts, so [1, 2] and [2, 1] are both kept. The list itself is stored, not a copy, and
    /// later changes to it show in lists.
    /// </summary>
    public static void AddIfNotIncludeEqual<T>(this IList<List<T>> lists, List<T> list)
    {
        if (!lists.Any(inner => inner.SequenceEqual(list)))
        {
            lists.Add(list);
        }
    }

    /// <summary>
    /// Lists added earlier in the loop count in later checks, so duplicates within toAdd are
    /// dropped too.
    /// </summary>
    public static void AddRangeIfNotIncludeEqual<T>(this IList<List<T>> lists, IEnumerable<List<T>> toAdd)
    {
        foreach (var list in toAdd)
        {
            lists.AddIfNotIncludeEqual(list);
        }
    }

    /// <summary>
    /// Keeps the first of each group of equal lists, in input order. The outer list is new, but the
    /// inner lists are shared with the input.
    /// </summary>
    public static List<List<T>> WithoutEqualDuplicates<T>(this IEnumerable<List<T>> lists)
    {
        var kept = new List<List<T>>();
        kept.AddRangeIfNotIncludeEqual(lists);
        return kept;
    }

    /// <summary>
    /// Runs through lists again for each wanted entry, so it must be repeatable; with nothing
    /// wanted the answer is true.
    /// </summary>
    public static bool IncludesAllEqual<T>(this IEnumerable<IEnumerable<T>> lists, params IEnumerable<T>[] wanted) =>
        wanted.All(list => lists.Any(inner => inner.SequenceEqual(list)));

    /// <summary>
    /// Looks for the same instances: an inner list with equal content but another identity does not
    /// count.
    /// </summary>
    public static bool IncludesAllRefs<T>(this IEnumerable<IEnumerable<T>> lists, params IEnumerable<T>[] wanted) =>
        wanted.All(list => lists.Any(inner => ReferenceEquals(inner, list)));

    /// <summary>"List: " and a line per element; an absent sequence gives an absent text.</summary>
    public static string? ToStr<T>(this IEnumerable<T>? sequence)
    {
        if (sequence is null)
        {
            return null;
        }

        var text = new StringBuilder("List: ");
        foreach (var element in sequence)
        {
            // Null elements get no line at all, so the number of lines can be smaller than the
            // number of elements.
            if (element is not null)
            {
                text.Append('\n').Append(TextForm.Of(element));
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Each inner list brings its own "List: " heading; a null one leaves a blank line.
    /// </summary>
    public static string ToStr<T>(this List<List<T>> lists)
    {
        var text = new StringBuilder("Lists: ");
        foreach (var inner in lists)
        {
            text.Append('\n').Append(inner.ToStr());
        }

        return text.ToString();
    }

    public static string ToStr<TKey, TValue>(this Dictionary<TKey, TValue> dictionary) where TKey : notnull
    {
        var text = new StringBuilder("Map: ");
        foreach (var (key, value) in dictionary)
        {
            text.Append('\n').Append(string.Format(CultureInfo.InvariantCulture, "{0}:{1}", key, value));
        }

        return text.ToString();
    }
}
