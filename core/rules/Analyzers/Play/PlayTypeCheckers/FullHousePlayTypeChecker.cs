/*
 * Tallies five cards by distinct value, the Phoenix counting as a value of its own, and decides
 * from the number of values and their counts. Cards that never pair end the check at once.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class FullHousePlayTypeChecker : IPlayTypeChecker
{
    private const int Size = 5;

    /// <summary>A triple and a pair, or two pairs and the Phoenix; counted on the stack, as every five cards are checked.</summary>
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        if (cards.Count != Size)
        {
            return false;
        }

        Span<int> values = stackalloc int[Size];
        Span<int> counts = stackalloc int[Size];
        var distinct = 0;
        var withPhoenix = false;
        for (var i = 0; i < Size; i++)
        {
            if (SpecialCards.NeverPairs(cards[i]))
            {
                return false;
            }

            var value = cards[i].Value;
            withPhoenix |= value == CardInformation.PhoenixNumber;
            var at = values[..distinct].IndexOf(value);
            if (at < 0)
            {
                at = distinct++;
                values[at] = value;
            }

            counts[at]++;
        }

        // 5, 5, 5, 9, 9 gives two values, one counted three times. With the Phoenix, both 5, 5, 9,
        // 9 and 5, 5, 5, 9 give three; four 5s and the Phoenix give counts of 4 and 1 and fail.
        return (distinct == 2 && (counts[0] == 3 || counts[1] == 3)) || (distinct == 3 && withPhoenix);
    }
}
