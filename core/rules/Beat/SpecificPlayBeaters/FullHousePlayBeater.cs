/*
 * Lists the higher full houses as answers to a full house; the base class appends the bombs when
 * the hand holds one.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

public class FullHousePlayBeater(IFullHouseSelector fullHouseSelector, IBombSelector bombSelector) : NonBombPlayBeater(bombSelector)
{
    public IFullHouseSelector FullHouseSelector { get; } = fullHouseSelector;

    /// <summary>
    /// A full house has five cards, so the height alone is passed.
    /// </summary>
    protected override List<List<ICard>> SelectHigherOfSameType(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        FullHouseSelector.SelectPlays(cards, playInfo.MaxAsInt);
}
