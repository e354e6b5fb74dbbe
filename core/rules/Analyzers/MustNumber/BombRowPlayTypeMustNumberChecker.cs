using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>
/// A straight flush through the wished value that beats the table's: as long with a higher top, or longer with any top.
/// </summary>
public sealed class BombRowPlayTypeMustNumberChecker : MustNumberPlayChecker
{
    public static readonly BombRowPlayTypeMustNumberChecker Instance = new();

    protected override bool CheckWish(WishHand hand, IPlayInfo playInfo, int wish)
    {
        int length = playInfo.NumOfCards, top = playInfo.MaxAsInt;
        if (hand.Cards.Count < length)
        {
            return false;
        }

        return CardColors.GetFourMain().Any(color =>
        {
            var ofColor = hand.Cards.FilteredBy(color);
            return CardsRowUtils.ContainsRowThatNew(ofColor, wish, _ => true,
                value => ofColor.Includes(value),
                _ => false,
                (counter, value) => counter > length || (counter == length && value > top));
        });
    }
}
