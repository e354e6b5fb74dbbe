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

    /// <summary>Whether any of the cards matches the card by value and colour, whatever the aliases.</summary>
    internal static bool Matches(IReadOnlyList<ICard> cards, ICard card)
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

    /// <summary>Whether every card has the first one's colour; no cards have no colour in common.</summary>
    public static bool AreSameColor<TC>(IEnumerable<TC> cards) where TC : ICard
    {
        // An index loop where it can be: every row of a breakdown or an answer is told from a bomb by this.
        if (cards is not IReadOnlyList<TC> list)
        {
            return EnumerableUtils.AreEqual(cards.Select(card => card.Color));
        }

        for (var i = 1; i < list.Count; i++)
        {
            if (list[i].Color != list[0].Color)
            {
                return false;
            }
        }

        return list.Count > 0;
    }

    /// <summary>The highest value besides the Phoenix's; there must be one.</summary>
    public static int MaxIgnoringPhoenix<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        int? max = null;
        for (var i = 0; i < cards.Count; i++)
        {
            var value = cards[i].Value;
            if (value != CardInformation.PhoenixNumber && (max is not { } highest || value > highest))
            {
                max = value;
            }
        }

        return max ?? throw new InvalidOperationException("No card besides the Phoenix");
    }

    public static bool AreSameValue<TC>(IEnumerable<TC> cards) where TC : ICard =>
        EnumerableUtils.AreEqual(cards.Select(card => card.Value));

    public static bool ContainPhoenix<TC>(IEnumerable<TC> cards) where TC : ICard =>
        CardSearcher.Contain(cards, (byte)CardInformation.PhoenixNumber);

    public static bool ContainsValue<TC>(IEnumerable<TC> cards, int value) where TC : ICard =>
        cards.Any(card => card.Value == value);

    public static bool ContainAny<TC>(IEnumerable<TC> cards, int[] values) where TC : ICard =>
        cards.Any(card => values.Contains(card.Value));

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
        // Sized for every value a hand can hold, and read by index where it can be: every answer listed groups a hand.
        var byValue = new Dictionary<int, List<ICard>>(
            cards.TryGetNonEnumeratedCount(out var count) ? Math.Min(count, CardInformation.DragonNumber + 2) : 0);
        if (cards is IReadOnlyList<ICard> list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                AddTo(byValue, list[i], greaterThan);
            }
        }
        else
        {
            foreach (var card in cards)
            {
                AddTo(byValue, card, greaterThan);
            }
        }

        // Every value kept holds a card; only a larger count leaves values out. Taking entries out keeps the others
        // in the order they were first met.
        if (counterAtLeast > 1)
        {
            foreach (var (value, group) in byValue)
            {
                if (group.Count < counterAtLeast)
                {
                    byValue.Remove(value);
                }
            }
        }

        return byValue;
    }

    private static void AddTo(Dictionary<int, List<ICard>> byValue, ICard card, float greaterThan)
    {
        if (card.Value <= greaterThan)
        {
            return;
        }

        if (!byValue.TryGetValue(card.Value, out var group))
        {
            group = [];
            byValue[card.Value] = group;
        }

        group.Add(card);
    }
}
