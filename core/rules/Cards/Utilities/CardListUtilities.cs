using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Cards.Utilities;

public static class CardListUtilities
{
    /// <summary>The minuend's cards that no card of the subtrahend matches by value and colour, whatever the aliases.</summary>
    public static List<TC> Subtract<TC>(IEnumerable<TC> minuend, IEnumerable<ICard> subtrahend) where TC : ICard
    {
        // Taken out of every hand at every step of a search: plain loops, no closure per card.
        var removed = subtrahend as IReadOnlyList<ICard> ?? [.. subtrahend];
        var rest = new List<TC>(minuend.TryGetNonEnumeratedCount(out var count) ? count : 0);
        foreach (var card in minuend)
        {
            if (!Matches(removed, card))
            {
                rest.Add(card);
            }
        }

        return rest;
    }

    private static bool Matches(IReadOnlyList<ICard> cards, ICard card)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].ValueColorEquals(card))
            {
                return true;
            }
        }

        return false;
    }

    public static bool AreSameColor<TC>(IEnumerable<TC> cards) where TC : ICard =>
        EnumerableUtils.AreEqual(cards.Select(card => card.Color));

    public static bool AreSameValue<TC>(IEnumerable<TC> cards) where TC : ICard =>
        EnumerableUtils.AreEqual(cards.Select(card => card.Value));

    public static bool ContainPhoenix<TC>(IEnumerable<TC> cards) where TC : ICard =>
        CardSearcher.Contain(cards, (byte)CardInformation.PhoenixNumber);

    public static bool ContainsValue<TC>(IEnumerable<TC> cards, int value) where TC : ICard =>
        cards.Any(card => card.Value == value);

    public static bool ContainAny<TC>(IEnumerable<TC> cards, int[] values) where TC : ICard =>
        cards.Any(card => values.Contains(card.Value));

    public static int MaxIgnoringPhoenix<TC>(IEnumerable<TC> cards) where TC : ICard =>
        cards.Where(card => card.Value != CardInformation.PhoenixNumber).Max(card => card.Value);

    /// <summary>How many cards hold each value, keys in order of first occurrence.</summary>
    public static Dictionary<int, int> CollectToCounters<TC>(IEnumerable<TC> cards) where TC : ICard
    {
        var counters = new Dictionary<int, int>();
        foreach (var card in cards)
        {
            counters[card.Value] = counters.GetValueOrDefault(card.Value) + 1;
        }

        return counters;
    }

    /// <summary>
    /// The cards above greaterThan by value, keys in order of first occurrence, keeping the values held at least
    /// counterAtLeast times. The bound is a float so that a Phoenix height such as 7.5 can be passed.
    /// </summary>
    public static Dictionary<int, List<ICard>> CollectValueToCardList(IEnumerable<ICard> cards, float greaterThan, int counterAtLeast)
    {
        var byValue = new Dictionary<int, List<ICard>>();
        foreach (var card in cards)
        {
            if (card.Value <= greaterThan)
            {
                continue;
            }

            if (!byValue.TryGetValue(card.Value, out var list))
            {
                list = [];
                byValue[card.Value] = list;
            }

            list.Add(card);
        }

        // Every value kept holds a card; only a larger count leaves values out.
        return counterAtLeast <= 1 ? byValue : byValue.Where(entry => entry.Value.Count >= counterAtLeast).ToDictionary();
    }
}
