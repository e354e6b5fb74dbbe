/*
 * Lists a hand's pairs above a height as same-value groups of two.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public class DoubleSelector(SameKindSelector sameKindSelector) : ISpecificPlayNotRowSelector
{
    public static readonly DoubleSelector Instance = new();

    public DoubleSelector() : this(new SameKindSelector())
    {
    }

    public SameKindSelector SameKindSelector { get; } = sameKindSelector;

    /// <summary>
    /// Sevens 7a and 7b with a Phoenix give three pairs: 7a-7b, then each seven with the Phoenix.
    /// </summary>
    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int greaterThan) =>
        SameKindSelector.SelectPlays(cards, 2, true, greaterThan);
}
