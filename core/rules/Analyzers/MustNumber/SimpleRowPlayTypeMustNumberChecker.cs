using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>
/// A straight of the table's length with a higher top through a real card of the wished value; the Phoenix may fill
/// one other value. A beating straight never reaches down to the Mahjong, so the scan from 2 misses none.
/// </summary>
public sealed class SimpleRowPlayTypeMustNumberChecker : MustNumberPlayChecker
{
    public static readonly SimpleRowPlayTypeMustNumberChecker Instance = new();

    protected override bool CheckWish(WishHand hand, IPlayInfo playInfo, int wish)
    {
        if (hand.HasBombWith(wish))
        {
            return true;
        }

        int length = playInfo.NumOfCards, top = playInfo.MaxAsInt;
        return hand.Cards.Count >= length && CardsRowUtils.ContainsRowThatNew(hand.Cards, wish, _ => true,
            value => hand.Count(value) > 0,
            value => value != wish,
            (counter, value) => counter >= length && value > top && value - length < wish && wish <= value);
    }
}
