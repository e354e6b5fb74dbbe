using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Four ordinary cards of one value; the Phoenix never belongs to a bomb.</summary>
public class Bomb4Selector(SameKindSelector sameKindSelector) : IBomb4Selector
{
    public SameKindSelector SameKindSelector { get; } = sameKindSelector;

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int greaterThan) =>
        SameKindSelector.SelectPlays(cards, 4, false, greaterThan);
}
