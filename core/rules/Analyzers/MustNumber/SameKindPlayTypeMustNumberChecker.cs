using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>A higher group of the wished value, the Phoenix making up one card of it.</summary>
public abstract class SameKindPlayTypeMustNumberChecker(int groupSize) : NonBombMustNumberChecker
{
    protected override bool CheckSameType(WishHand hand, IPlayInfo playInfo, int wish) =>
        playInfo.Max < wish && hand.Count(wish) > 0 && hand.Count(wish) + (hand.HasPhoenix ? 1 : 0) >= groupSize;
}
