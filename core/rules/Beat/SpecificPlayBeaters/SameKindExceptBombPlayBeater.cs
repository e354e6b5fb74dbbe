/*
 * Serves pairs and triples with one selector call, the size of the table play telling them apart.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>Higher pairs or triples, the Phoenix allowed, then every bomb.</summary>
public class SameKindExceptBombPlayBeater(SameKindSelector sameKindSelector, IBombSelector bombSelector)
    : NonBombPlayBeater(bombSelector), ISameKindExceptBombPlayBeater
{
    public SameKindSelector SameKindSelector { get; } = sameKindSelector;

    /// <summary>
    /// The card count is the size of the group sought: a pair of 9s asks for groups of 2 above 9, a
    /// triple for groups of 3.
    /// </summary>
    protected override List<List<ICard>> SelectHigherOfSameType(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        SameKindSelector.SelectPlays(cards, playInfo.NumOfCards, true, playInfo.MaxAsInt);
}
