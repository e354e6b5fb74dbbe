using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Each card above the height alone, special cards by their own values and the Phoenix without an alias.</summary>
public class SinglePlaySelector : ISpecificPlayNotRowSelector
{
    // Every answer to a single in every search: one list sized to the answers, no iterators.
    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int greaterThan)
    {
        var higher = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            higher += cards[i].Value > greaterThan ? 1 : 0;
        }

        var plays = new List<List<ICard>>(higher);
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Value > greaterThan)
            {
                plays.Add(new List<ICard>(1) { cards[i] });
            }
        }

        return plays;
    }
}
