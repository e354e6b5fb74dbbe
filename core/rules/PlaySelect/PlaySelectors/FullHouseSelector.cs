using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Each triple above the height with each double of another value that shares no card with it.</summary>
public class FullHouseSelector(DoubleSelector doubleSelector, TripleSelector tripleSelector) : IFullHouseSelector
{
    public DoubleSelector DoubleSelector { get; } = doubleSelector;

    public TripleSelector TripleSelector { get; } = tripleSelector;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int greaterThan)
    {
        var triples = TripleSelector.SelectPlays(cards, greaterThan);
        if (triples.Count == 0)
        {
            return [];
        }

        var doubles = DoubleSelector.SelectPlays(cards, 0);
        var fullHouses = new List<List<ICard>>();
        foreach (var triple in triples)
        {
            var tripleValue = ValueOf(triple);
            foreach (var pair in doubles)
            {
                // Sharing no card by value and colour also keeps the Phoenix out of the double once the triple holds it.
                if (ValueOf(pair) != tripleValue && pair.NotAnyIn(triple))
                {
                    fullHouses.Add([.. triple, .. pair]);
                }
            }
        }

        return fullHouses;
    }

    private static int ValueOf(List<ICard> group) => group.First(card => !card.IsPhoenix).Value;
}
