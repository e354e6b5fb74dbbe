using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>On an empty table or the Dogs any card of the wished value can be led alone.</summary>
public sealed class EmptyOrDogsPlayTypeMustNumberChecker : MustNumberPlayChecker
{
    public static readonly EmptyOrDogsPlayTypeMustNumberChecker Instance = new();

    protected override bool CheckWish(WishHand hand, IPlayInfo playInfo, int wish) => hand.Count(wish) > 0;
}
