/*
 * Sorts the values of the cards other than the Phoenix and walks them as runs of equal values.
 * Each run must be a pair, or a single that uses up the Phoenix, and must lie exactly one above
 * the run before it.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

/// <summary>Consecutive pairs, at least two; the Phoenix may complete one of them.</summary>
public sealed class DoublesPlayTypeChecker : IPlayTypeChecker
{
    private const int MaxOnStack = 64;

    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        if (cards.Count < 4 || cards.Count % 2 != 0)
        {
            return false;
        }

        // The values besides the Phoenix, sorted on the stack: every run of pairs listed as an answer is checked.
        Span<int> values = cards.Count <= MaxOnStack ? stackalloc int[cards.Count] : new int[cards.Count];
        var count = 0;
        var phoenixFree = false;
        for (var i = 0; i < cards.Count; i++)
        {
            if (SpecialCards.NeverPairs(cards[i]))
            {
                return false;
            }

            if (cards[i].Value == CardInformation.PhoenixNumber)
            {
                phoenixFree = true;
            }
            else
            {
                values[count++] = cards[i].Value;
            }
        }

        values = values[..count];
        values.Sort();
        for (var start = 0; start < values.Length;)
        {
            var end = start + 1;
            while (end < values.Length && values[end] == values[start])
            {
                end++;
            }

            // A run of three or more fails even with the Phoenix at hand. For example 5, 5, 6 and
            // the Phoenix pass, the 6 using it up, while 5, 5, 5 and the Phoenix do not.
            var size = end - start;
            if (size == 1 && phoenixFree)
            {
                phoenixFree = false;
            }
            else if (size != 2)
            {
                return false;
            }

            // As start is the first index of its run, start - 1 holds the value of the previous
            // pair.
            if (start > 0 && values[start] != values[start - 1] + 1)
            {
                return false;
            }

            start = end;
        }

        return true;
    }
}
