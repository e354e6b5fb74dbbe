namespace Tovrin.DelvoraCore.Cards.Utilities;

public static class CardsRowUtils
{
    private const int MinRowLength = 5;
    private const int MaxOnStack = 64;

    /// <summary>Ascending values without the Phoenix form a row, a gap of one value filled once by the Phoenix.</summary>
    public static bool CheckIsRowWithSortedListAndRemovedPhoenix(ReadOnlySpan<int> values, bool canUsePhoenix)
    {
        for (var i = 1; i < values.Length; i++)
        {
            var step = values[i] - values[i - 1];
            if (step == 2 && canUsePhoenix)
            {
                canUsePhoenix = false;
            }
            else if (step != 1)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>At least five single cards in a row; a Phoenix without alias fills one gap or lengthens the row.</summary>
    public static bool IsRowWithSingles<TC>(IEnumerable<TC> cards) where TC : ICard
    {
        var list = cards as IReadOnlyList<TC> ?? [.. cards];
        if (list.Count < MinRowLength)
        {
            return false;
        }

        // Sorted on the stack: every five cards or more of a breakdown or an answer are checked.
        Span<int> values = list.Count <= MaxOnStack ? stackalloc int[list.Count] : new int[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            var card = list[i];
            if (card.IsDogs)
            {
                return false;
            }

            values[i] = card.IsPhoenix && card.Alias.HasValue ? card.Alias.Value : card.Value;
        }

        values.Sort();
        if (values[0] < 1 || values[^1] > CardInformation.PhoenixNumber)
        {
            return false;
        }

        // Sorted, a Phoenix without alias comes last; the Dragon never belongs to a row.
        var withoutPhoenix = values[..(values.Length - values.Count(CardInformation.PhoenixNumber))];
        if (withoutPhoenix[^1] >= 15)
        {
            return false;
        }

        return CheckIsRowWithSortedListAndRemovedPhoenix(withoutPhoenix, withoutPhoenix.Length < values.Length);
    }

    /// <summary>
    /// Whether a run of consecutive values through mustNumber passes the caller's test, the Phoenix taking at most
    /// one missing value. cardsFilter is accepted for its callers and not consulted.
    /// </summary>
    public static bool ContainsRowThatNew<TC>(IEnumerable<TC> cards, int mustNumber, Func<TC, bool> cardsFilter,
        Func<int, bool> cardInRowPredicate, Func<int, bool> aliasCandidate,
        Func<int, int, bool> returnTrueWhenCounterAndLastValueIs) where TC : ICard
    {
        var hasPhoenix = CardListUtilities.ContainPhoenix(cards);
        var counter = 0;
        var gap = 0;
        for (var value = 2; value <= 14; value++)
        {
            if (cardInRowPredicate(value))
            {
                counter++;
            }
            else if (hasPhoenix && gap == 0 && aliasCandidate(value))
            {
                counter++;
                gap = value;
            }
            else
            {
                if (gap > 0)
                {
                    // Resume just after the value the Phoenix took, with the Phoenix free again; gap only grows, so this ends.
                    value = gap;
                }

                counter = 0;
                gap = 0;
            }

            if (returnTrueWhenCounterAndLastValueIs(counter, value) && value >= mustNumber && value - counter + 1 <= mustNumber)
            {
                return true;
            }
        }

        return false;
    }
}
