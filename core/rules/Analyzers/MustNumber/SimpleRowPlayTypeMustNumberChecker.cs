using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>
/// A straight of the table's length with a higher top through a real card of the wished value; the Phoenix may fill
/// one other value. A beating straight never reaches down to the Mahjong, so the scan from 2 misses none.
/// </summary>
public sealed class SimpleRowPlayTypeMustNumberChecker : NonBombMustNumberChecker
{
    public static readonly SimpleRowPlayTypeMustNumberChecker Instance = new();

    protected override bool CheckSameType(WishHand hand, IPlayInfo playInfo, int wish)
    {
        int length = playInfo.NumOfCards, top = playInfo.MaxAsInt;
        return CardsRowUtils.ContainsRowThatNew(hand.Cards, wish, _ => true,
            value => hand.Count(value) > 0,
            value => value != wish,
            (counter, value) => counter >= length && value > top && value - length < wish && wish <= value);
    }
}
