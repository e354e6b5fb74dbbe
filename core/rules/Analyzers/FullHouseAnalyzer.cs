using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers;

public static class FullHouseAnalyzer
{
    private const int LowestValue = 2;
    private const int HighestValue = 14;

    /// <summary>
    /// The lowest triple above <paramref name="biggerThan"/> with the lowest other pair, never the Phoenix;
    /// empty when either part is missing.
    /// </summary>
    public static List<ICard> FindFirstFullHouseOrEmptyList(IReadOnlyList<ICard> cards, int biggerThan)
    {
        // Counted on the stack: every step of every breakdown asks, and most hands hold no full house.
        Span<int> counters = stackalloc int[HighestValue + 1];
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Value is >= LowestValue and <= HighestValue)
            {
                counters[cards[i].Value]++;
            }
        }

        var tripleValue = 0;
        var pairValue = 0;
        var pairFirst = false;
        for (var value = LowestValue; value <= HighestValue && (tripleValue == 0 || pairValue == 0); value++)
        {
            var count = counters[value];
            if (tripleValue == 0 && value > biggerThan && count >= 3)
            {
                tripleValue = value;
            }
            else if (pairValue == 0 && count >= 2)
            {
                pairValue = value;
                pairFirst = tripleValue == 0;
            }
        }

        if (tripleValue == 0 || pairValue == 0)
        {
            return [];
        }

        (int Value, int Count)[] takenInOrder = pairFirst ? [(pairValue, 2), (tripleValue, 3)] : [(tripleValue, 3), (pairValue, 2)];
        return takenInOrder.SelectMany(part => cards.Where(card => card.Value == part.Value).Take(part.Count)).ToList();
    }
}
