using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>
/// A run of as many pairs as the table's with a higher top pair, holding a real card of the wished value; the Phoenix
/// may complete one pair of which the hand holds one card.
/// </summary>
public sealed class DoublesPlayTypeMustNumberChecker : NonBombMustNumberChecker
{
    public static readonly DoublesPlayTypeMustNumberChecker Instance = new();

    protected override bool CheckSameType(WishHand hand, IPlayInfo playInfo, int wish)
    {
        int pairs = playInfo.NumOfCards / 2, top = playInfo.MaxAsInt;
        // Every answer's lowest pair lies above the table's lowest pair.
        if (top - pairs + 1 >= wish)
        {
            return false;
        }

        // The answer has exactly the table's number of pairs, so the wish must lie within the last `pairs` values of the run.
        return CardsRowUtils.ContainsRowThatNew(hand.Cards, wish, _ => true,
            value => hand.Count(value) >= 2,
            value => hand.Count(value) == 1,
            (counter, value) => counter >= pairs && value > top && value - pairs + 1 <= wish && wish <= value);
    }
}
