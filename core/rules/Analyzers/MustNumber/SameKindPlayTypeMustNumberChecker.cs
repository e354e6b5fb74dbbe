using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>A higher group of the wished value, the Phoenix making up one card of it, or a bomb with the wished value.</summary>
public abstract class SameKindPlayTypeMustNumberChecker(int groupSize) : MustNumberPlayChecker
{
    protected override bool CheckWish(WishHand hand, IPlayInfo playInfo, int wish) =>
        (playInfo.Max < wish && hand.Count(wish) > 0 && hand.Count(wish) + (hand.HasPhoenix ? 1 : 0) >= groupSize) ||
        hand.HasBombWith(wish);
}
