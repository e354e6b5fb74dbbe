/*
 * Joins a hand's fours of a kind and its one-colour straights into one list, fours first.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public class BombSelector(IBomb4Selector bomb4Selector, IBombRowSelector bombRowSelector) : IBombSelector
{
    public IBomb4Selector Bomb4Selector { get; } = bomb4Selector;

    public IBombRowSelector BombRowSelector { get; } = bombRowSelector;

    /// <summary>
    /// Row size 0 takes straights of any length.
    /// </summary>
    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards) =>
        [.. Bomb4Selector.SelectPlays(cards, 0), .. BombRowSelector.SelectPlays(cards, 0, 0)];
}
