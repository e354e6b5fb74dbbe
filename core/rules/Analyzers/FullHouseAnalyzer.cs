using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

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
        var counters = CardListUtilities.CollectToCounters(cards);
        var tripleValue = 0;
        var pairValue = 0;
        var takenInOrder = new List<(int Value, int Count)>();
        for (var value = LowestValue; value <= HighestValue && (tripleValue == 0 || pairValue == 0); value++)
        {
            var count = counters.GetValueOrDefault(value);
            if (tripleValue == 0 && value > biggerThan && count >= 3)
            {
                tripleValue = value;
                takenInOrder.Add((value, 3));
            }
            else if (pairValue == 0 && count >= 2)
            {
                pairValue = value;
                takenInOrder.Add((value, 2));
            }
        }

        if (tripleValue == 0 || pairValue == 0)
        {
            return [];
        }

        return takenInOrder.SelectMany(part => cards.Where(card => card.Value == part.Value).Take(part.Count)).ToList();
    }
}
