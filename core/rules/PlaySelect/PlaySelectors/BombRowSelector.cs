using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>The straights of one main colour, colour by colour; special cards have colours of their own and never join.</summary>
public class BombRowSelector(ISingleRowSelector singleRowSelector, CardListFilter cardListFilter) : IBombRowSelector
{
    public ISingleRowSelector SingleRowSelector { get; } = singleRowSelector;

    public CardListFilter CardListFilter { get; } = cardListFilter;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int rowSize, int greaterThan) =>
        [.. CardColors.GetFourMain().SelectMany(color =>
            SingleRowSelector.SelectPlays(CardListFilter.ApplyFilter(cards, color), rowSize, greaterThan))];
}
