/*
 * Lists a hand's triples above a height as same-value groups of three.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public class TripleSelector(SameKindSelector sameKindSelector) : ISpecificPlayNotRowSelector
{
    public TripleSelector() : this(new SameKindSelector())
    {
    }

    public SameKindSelector SameKindSelector { get; } = sameKindSelector;

    /// <summary>
    /// The Phoenix may replace one card, so a bare pair beside it yields one triple.
    /// </summary>
    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int greaterThan) =>
        SameKindSelector.SelectPlays(cards, 3, true, greaterThan);
}
