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

    public static readonly IBombSelector BombSelector = PlaySelectorProvider.Instance.BombSelector;

    public static readonly IPlayBeater Beater = PlayBeater.Instance;

    public static bool HasBomb<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        BombSelector.SelectPlays(CardListView.Of(cards)).Count > 0;

    /// <summary>
    /// The bomb first in the order of descriptions (type, then height, then length); the earlier of equals wins.
    /// So nine to king ranks above two to seven, although the longer one would beat it.
    /// </summary>
    public static BombInfo FindHighestBomb<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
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
