using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>The straights of one main colour, colour by colour; special cards have colours of their own and never join.</summary>
public class BombRowSelector(ISingleRowSelector singleRowSelector, CardListFilter cardListFilter) : IBombRowSelector
{
    private const int MinBombRowSize = 5;

    public ISingleRowSelector SingleRowSelector { get; } = singleRowSelector;

    public CardListFilter CardListFilter { get; } = cardListFilter;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int rowSize, int greaterThan)
    {
        var bombs = new List<List<ICard>>();
        foreach (var color in CardColors.GetFourMain())
        {
            var ofColor = CardListFilter.ApplyFilter(cards, color);
            // Most colours of a hand are too few for a straight; skipping them spares the row search on every beating.
            if (ofColor.Count >= MinBombRowSize)
            {
                bombs.AddRange(SingleRowSelector.SelectPlays(ofColor, rowSize, greaterThan));
            }
        }

        return bombs;
    }
}
