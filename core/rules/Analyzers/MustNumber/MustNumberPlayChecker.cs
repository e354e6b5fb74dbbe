/*
 * Check builds a WishHand only when a wish stands and passes it to CheckWish, so the
 * implementations get a counted hand and a wish other than 0.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>The common frame of the checkers: no wish, no obligation.</summary>
public abstract class MustNumberPlayChecker : IMustNumberPlayChecker
{
    public bool Check<TC>(IReadOnlyList<TC> cards, IPlayInfo playInfo) where TC : ICard =>
        playInfo.MustNumber != 0 && CheckWish(new WishHand(CardListView.Of(cards)), playInfo, playInfo.MustNumber);

    protected abstract bool CheckWish(WishHand hand, IPlayInfo playInfo, int wish);
}
