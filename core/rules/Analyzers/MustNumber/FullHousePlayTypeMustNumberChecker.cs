using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>
/// A higher full house with a real card of the wished value in its triple or in its pair. The Phoenix pairs only with
/// ordinary cards and serves once; a triple may come out of four of a kind.
/// </summary>
public sealed class FullHousePlayTypeMustNumberChecker : NonBombMustNumberChecker
{
    public static readonly FullHousePlayTypeMustNumberChecker Instance = new();

    protected override bool CheckSameType(WishHand hand, IPlayInfo playInfo, int wish)
    {
        var height = playInfo.Max;
        var phoenix = hand.HasPhoenix;
        // The wished value as the pair under a higher triple: real, or made up by the Phoenix.
        var higherTripleOfThree = hand.HasOtherValue(wish, height, 3);
        var higherTripleWithPhoenix = phoenix && hand.HasOtherValue(wish, height, 2);
        var wishAboveTable = wish > height;
        return hand.Count(wish) switch
        {
            1 => phoenix && higherTripleOfThree,
            2 => higherTripleOfThree || higherTripleWithPhoenix ||
                 (wishAboveTable && phoenix && hand.HasOtherValue(wish, 0, 2)),
            >= 3 => higherTripleOfThree || higherTripleWithPhoenix ||
                    (wishAboveTable && (hand.HasOtherValue(wish, 0, 2) || (phoenix && hand.HasOtherValue(wish, 0, 1)))),
            _ => false,
        };
    }
}
