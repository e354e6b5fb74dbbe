/*
 * Supplies the straights for the answer list, while the base class decides whether bombs follow.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>Straights of the table's length with a higher top, then every bomb.</summary>
public class SimpleRowPlayBeater(ISingleRowSelector singleRowSelector, IBombSelector bombSelector) : NonBombPlayBeater(bombSelector)
{
    public ISingleRowSelector SingleRowSelector { get; } = singleRowSelector;

    /// <summary>
    /// The length is passed along because PlayBeater.DoesBeatPlay wants equal card counts: a
    /// five-card straight up to 10 is not beaten by a six-card one up to queen.
    /// </summary>
    protected override List<List<ICard>> SelectHigherOfSameType(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        SingleRowSelector.SelectPlays(cards, playInfo.NumOfCards, playInfo.MaxAsInt);
}
