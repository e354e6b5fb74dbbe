using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>Against a play that is no bomb, any bomb with the wished value answers; else a higher play of the table's type.</summary>
public abstract class NonBombMustNumberChecker : MustNumberPlayChecker
{
    protected override bool CheckWish(WishHand hand, IPlayInfo playInfo, int wish) =>
        hand.HasBombWith(wish) || (hand.Cards.Count >= playInfo.NumOfCards && CheckSameType(hand, playInfo, wish));

    protected abstract bool CheckSameType(WishHand hand, IPlayInfo playInfo, int wish);
}
