using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>A hand as the wish checks read it: its cards, how many of each value, and whether it holds the Phoenix.</summary>
public sealed class WishHand
{
    private const int LowestOrdinary = 2;
    private const int HighestOrdinary = 14;

    private const int MinBombRowSize = 5;

    private readonly int[] _countByValue = new int[HighestOrdinary + 1];

    // The values held of each main colour, sixteen bits a colour: the straight flushes are read from them.
    private readonly ulong _valuesByColor;

    public WishHand(IReadOnlyList<ICard> cards)
    {
        Cards = cards;
        // An index loop: a foreach over a read-only list boxes its enumerator, and every wish check reads a hand.
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            if (card.IsPhoenix)
            {
                HasPhoenix = true;
            }
            else if (card.Value is >= LowestOrdinary and <= HighestOrdinary)
            {
                _countByValue[card.Value]++;
                if (card.Color is >= CardColor.Blue and <= CardColor.Green)
                {
                    _valuesByColor |= 1UL << (ColorShift(card.Color) + card.Value);
                }
            }
        }
    }

    public IReadOnlyList<ICard> Cards { get; }

    public bool HasPhoenix { get; }

    /// <summary>Cards of an ordinary value (2 to 14); the special cards never count.</summary>
    public int Count(int value) => value is >= LowestOrdinary and <= HighestOrdinary ? _countByValue[value] : 0;

    /// <summary>Whether some ordinary value other than <paramref name="excluded"/> and above <paramref name="above"/> is held at least <paramref name="atLeast"/> times.</summary>
    public bool HasOtherValue(int excluded, float above, int atLeast)
    {
        for (var value = LowestOrdinary; value <= HighestOrdinary; value++)
        {
            if (value != excluded && value > above && _countByValue[value] >= atLeast)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Four of a kind of the wished value, or a straight flush through it.</summary>
    public bool HasBombWith(int wish) => Count(wish) == 4 || HasBombRowWith(wish);

    /// <summary>Whether the run of one colour through the wished value is five values long or more.</summary>
    public bool HasBombRowWith(int wish)
    {
        if (wish is < LowestOrdinary or > HighestOrdinary)
        {
            return false;
        }

        for (var color = CardColor.Blue; color <= CardColor.Green; color++)
        {
            var values = (uint)(_valuesByColor >> ColorShift(color)) & 0xFFFF;
            if ((values & (1U << wish)) == 0)
            {
                continue;
            }

            var (low, high) = (wish, wish);
            while ((values & (1U << (low - 1))) != 0)
            {
                low--;
            }

            while ((values & (1U << (high + 1))) != 0)
            {
                high++;
            }

            if (high - low + 1 >= MinBombRowSize)
            {
                return true;
            }
        }

        return false;
    }

    private static int ColorShift(CardColor color) => ((int)color - (int)CardColor.Blue) * 16;
}
