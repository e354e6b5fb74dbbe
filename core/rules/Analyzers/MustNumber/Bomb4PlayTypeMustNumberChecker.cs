using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>A higher four of a kind of the wished value, or any straight flush through it.</summary>
public sealed class Bomb4PlayTypeMustNumberChecker : MustNumberPlayChecker
{
    public static readonly Bomb4PlayTypeMustNumberChecker Instance = new();

    protected override bool CheckWish(WishHand hand, IPlayInfo playInfo, int wish) =>
        (playInfo.Max < wish && hand.Count(wish) == 4) || hand.HasBombRowWith(wish);
}
