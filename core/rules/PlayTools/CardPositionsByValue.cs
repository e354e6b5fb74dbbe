using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools;

/// <summary>
/// The positions of a hand's cards of a range of values, sorted by value and in the hand's order within one, on the
/// stack: the cards of a value lie in <c>positions</c> from <c>firstPosition[value]</c> to <c>firstPosition[value + 1]</c>.
/// Made for the shortcuts that list plays from counts without grouping the hand into lists.
/// </summary>
public static class CardPositionsByValue
{
    /// <param name="firstPosition">Of length <paramref name="highest"/> + 2.</param>
    /// <param name="positions">Of length at least the number of cards in the range.</param>
    public static void Sort(IReadOnlyList<ICard> cards, int lowest, int highest, Span<int> firstPosition, Span<int> positions)
    {
        firstPosition.Clear();
        for (var i = 0; i < cards.Count; i++)
        {
            var value = cards[i].Value;
            if (value >= lowest && value <= highest)
            {
                firstPosition[value + 1]++;
            }
        }

        for (var value = 1; value < firstPosition.Length; value++)
        {
            firstPosition[value] += firstPosition[value - 1];
        }

        Span<int> next = stackalloc int[firstPosition.Length];
        firstPosition.CopyTo(next);
        for (var i = 0; i < cards.Count; i++)
        {
            var value = cards[i].Value;
            if (value >= lowest && value <= highest)
            {
                positions[next[value]++] = i;
            }
        }
    }

    public static int Held(ReadOnlySpan<int> firstPosition, int value) => firstPosition[value + 1] - firstPosition[value];
}
