using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>A hand as the wish checks read it: its cards, how many of each value, and whether it holds the Phoenix.</summary>
public sealed class WishHand
{
    private const int LowestOrdinary = 2;
    private const int HighestOrdinary = 14;

    private readonly int[] _countByValue = new int[HighestOrdinary + 1];

    public WishHand(IReadOnlyList<ICard> cards)
    {
        Cards = cards;
        foreach (var card in cards)
        {
            if (card.IsPhoenix)
            {
                HasPhoenix = true;
            }
            else if (card.Value is >= LowestOrdinary and <= HighestOrdinary)
            {
                _countByValue[card.Value]++;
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

    public bool HasBombWith(int wish) => BombAnalyzer.HasBombThatContainTheNumber(Cards, wish);
}
