using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Bombing;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>The bomb tests over a hand: four of a kind, or a straight of at least five cards of one colour.</summary>
public static class BombAnalyzer
{
    private const int MinBombRowSize = 5;
    private const int LowestNormalValue = 2;
    private const int HighestNormalValue = 14;

    public static readonly IBombSelector BombSelector = PlaySelectorProvider.Instance.BombSelector;

    public static readonly IPlayBeater Beater = PlayBeater.Instance;

    /// <summary>
    /// Four cards of a value, or five values in a row of one main colour; asked over every unseen pool, so told
    /// from counts and bits rather than by listing every bomb.
    /// </summary>
    public static bool HasBomb<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        Span<int> ofValue = stackalloc int[HighestNormalValue + 1];
        Span<ulong> valuesOfColor = stackalloc ulong[(int)CardColor.Green + 1];
        // An index loop: a foreach over a read-only list boxes its enumerator, and every breakdown asks this.
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            if (card.Color is < CardColor.Blue or > CardColor.Green || card.Value is < LowestNormalValue or > HighestNormalValue)
            {
                continue;
            }

            if (++ofValue[card.Value] == 4)
            {
                return true;
            }

            valuesOfColor[(int)card.Color] |= 1UL << card.Value;
        }

        foreach (var values in valuesOfColor)
        {
            var rowEnds = values;
            for (var shift = 1; shift < MinBombRowSize; shift++)
            {
                rowEnds &= values >> shift;
            }

            if (rowEnds != 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The bomb first in the order of descriptions (type, then height, then length); the earlier of equals wins.
    /// So nine to king ranks above two to seven, although the longer one would beat it.
    /// </summary>
    public static BombInfo FindHighestBomb<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        // Most hands hold no bomb, and the counts tell that without listing any.
        if (!HasBomb(cards))
        {
            return new BombInfo(false, PlayType.Empty, 0, 0, null);
        }

        PlayInfoCards? highest = null;
        foreach (var bomb in BombSelector.SelectPlays(CardListView.Of(cards)).Select(PlayInfoCards.From))
        {
            if (highest is null || bomb.PlayInfo.CompareTo(highest.PlayInfo) > 0)
            {
                highest = bomb;
            }
        }

        return highest is null
            ? new BombInfo(false, PlayType.Empty, 0, 0, null)
            : new BombInfo(true, highest.PlayInfo.Type, highest.PlayInfo.NumOfCards, highest.PlayInfo.MaxFloored, highest.Cards);
    }

    /// <summary>Whether the hand holds any answer to the table play; against a bomb only bombs answer.</summary>
    public static bool HaveCardsGreaterBomb<TC>(IReadOnlyList<TC> myCardsLocal, IPlayInfo playInfo) where TC : ICard =>
        playInfo is { IsValid: true, IsEmpty: false, IsDogs: false } &&
        Beater.GetAllBeatings(CardListView.Of(myCardsLocal), playInfo).Count > 0;

    public static bool HasBomb4OfNumber<TC>(IReadOnlyList<TC> myCards, int mustNumber) where TC : ICard =>
        myCards.Count(card => card.Value == mustNumber) == 4;

    public static bool HasBombRowThatContainTheNumber<TC>(IReadOnlyList<TC> myCards, int mustNumber) where TC : ICard
    {
        if (!myCards.Any(card => card.Value == mustNumber))
        {
            return false;
        }

        foreach (var color in CardColors.GetFourMain())
        {
            var length = 0;
            var previous = int.MinValue;
            foreach (var value in myCards.Where(card => card.Color == color).Select(card => card.Value).Order())
            {
                length = value == previous + 1 ? length + 1 : 1;
                previous = value;
                if (length >= MinBombRowSize && value >= mustNumber && value - length < mustNumber)
                {
                    return true;
                }
            }
        }

        return false;
    }

    public static bool HasBombThatContainTheNumber<TC>(IReadOnlyList<TC> myCards, int mustNumber) where TC : ICard =>
        HasBomb4OfNumber(myCards, mustNumber) || HasBombRowThatContainTheNumber(myCards, mustNumber);
}
