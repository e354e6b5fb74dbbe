/*
 * Routes a request for one kind of play to the selector its provider gives for that type and
 * returns that selector's list unchanged. The interface the selector implements decides whether
 * the row size is passed on or dropped.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public class PlaySelector(PlaySelectorProvider playSelectorProvider) : IPlaySelector
{
    public PlaySelector() : this(PlaySelectorProvider.Instance)
    {
    }

    public PlaySelectorProvider PlaySelectorProvider { get; } = playSelectorProvider;

    /// <summary>
    /// Row searches take the size before the height; both are ints, so swapped arguments would
    /// still compile.
    /// </summary>
    public List<List<ICard>> Select(IReadOnlyList<ICard> cards, PlayType playType, int greaterThan, int rowSize) =>
        PlaySelectorProvider.ProvideByType(playType) switch
        {
            ISpecificPlayNotRowSelector selector => selector.SelectPlays(cards, greaterThan),
            IRowPlaySelector selector => selector.SelectPlays(cards, rowSize, greaterThan),
            var selector => throw new InvalidOperationException(
                "Selector is not of ISpecificPlayNotRowSelector neither IRowPlaySelector\nIt has type: " + selector.GetType().Name),
        };
}
