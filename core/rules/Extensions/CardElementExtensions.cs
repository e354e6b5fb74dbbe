/*
 * Removes card elements from a sequence and turns elements into model cards. Both removal methods
 * share one private filter and differ only in the comparer they hand it, while both conversions
 * end in CardElement.ToCard. Results are new lists in source order, and the inputs are left
 * unchanged.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Extensions;

public static class CardElementExtensions
{
    /// <summary>
    /// Uses the element's own equality. Each match goes, not one per listed element: A, A, B
    /// without a single A leaves only B.
    /// </summary>
    public static List<CardElement> Without(this IEnumerable<CardElement> source, IEnumerable<CardElement> without) =>
        source.WithoutBy(without, EqualityComparer<CardElement>.Default);

    /// <summary>Removes by value and colour alone, so a Phoenix goes whatever it stood for.</summary>
    public static List<CardElement> WithoutUsingCardValueColor(
        this IEnumerable<CardElement> source, IEnumerable<CardElement> without) =>
        source.WithoutBy(without, CardElement.ValueColorComparer);

    public static List<ICard> ToCards(this IEnumerable<CardElement> elements)
    {
        // Sized and read by index where it can be: every message a seat's model takes in carries its cards.
        if (elements is not IReadOnlyList<CardElement> list)
        {
            return [.. elements.Select(ToCard)];
        }

        // The count is known, so the list never has to grow while it is filled.
        var cards = new List<ICard>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            cards.Add(CardElement.ToCard(list[i]));
        }

        return cards;
    }

    public static ICard ToCard(this CardElement element) => CardElement.ToCard(element);

    private static List<CardElement> WithoutBy(
        this IEnumerable<CardElement> source, IEnumerable<CardElement> without, IEqualityComparer<CardElement> comparer)
    {
        // Searched once per source element, so a lazy sequence is turned into a list first;
        // otherwise it would be enumerated again for each one.
        var removed = without as IReadOnlyList<CardElement> ?? without.ToList();
        var kept = new List<CardElement>();
        foreach (var element in source)
        {
            if (!Contains(removed, element, comparer))
            {
                kept.Add(element);
            }
        }

        return kept;
    }

    /// <summary>
    /// A plain scan that uses only the comparer's Equals, so the cost is source length times
    /// removed length, which suits short lists.
    /// </summary>
    private static bool Contains(IReadOnlyList<CardElement> elements, CardElement element, IEqualityComparer<CardElement> comparer)
    {
        for (var i = 0; i < elements.Count; i++)
        {
            if (comparer.Equals(elements[i], element))
            {
                return true;
            }
        }

        return false;
    }
}
