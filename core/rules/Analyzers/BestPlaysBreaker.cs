using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>
/// Greedy division: the whole hand as one row, bombs first, then the longest row of pairs, row or full house,
/// and groups of equal value for what is left. It compares no alternative divisions. Built with the default
/// selectors, it works most hands out from counts (<see cref="CountedDivision"/>), to the same plays.
/// </summary>
public class BestPlaysBreaker : IBestPlaysBreaker
{
    private const int LowestCardValue = CardInformation.DogsNumber;
    private const int HighestCardValue = CardInformation.DragonNumber;

    // Every rule of an advice makes its own breaker and asks it for the same hand; the breakers built with the
    // default selectors divide alike, so on each thread they share what they have divided.
    private static readonly ThreadLocal<BreakMemo> DefaultMemo = new(() => new BreakMemo());

    // One per thread: the breakers are shared by every seat and every thread that asks for advice.
    private readonly ThreadLocal<BreakMemo> _memo;

    // The counted division finds what the default selectors find; other selectors may find other plays.
    private readonly bool _dividesByCounts;

    public BestPlaysBreaker()
        : this(new PlayInfoSorter(), new SingleRowSelector(), DoublesInRowSelector.Instance, true)
    {
    }

    public BestPlaysBreaker(PlayInfoSorter sorter, SingleRowSelector rowSelector, DoublesInRowSelector doublesInRowSelector)
        : this(sorter, rowSelector, doublesInRowSelector, false)
    {
    }

    private BestPlaysBreaker(PlayInfoSorter sorter, SingleRowSelector rowSelector, DoublesInRowSelector doublesInRowSelector,
        bool withDefaultSelectors)
    {
        Sorter = sorter;
        RowSelector = rowSelector;
        DoublesInRowSelector = doublesInRowSelector;
        _dividesByCounts = withDefaultSelectors;
        _memo = withDefaultSelectors ? DefaultMemo : new ThreadLocal<BreakMemo>(() => new BreakMemo());
    }

    public PlayInfoSorter Sorter { get; }

    public SingleRowSelector RowSelector { get; }

    public DoublesInRowSelector DoublesInRowSelector { get; }

    public IReadOnlyList<PlayInfoCards> Break(IReadOnlyList<ICard> cards)
    {
        var memo = _memo.Value!;
        if (!memo.TryGet(cards, out var plays))
        {
            // Sized for the most plays a hand can make, one per card: growing the list cost more.
            plays = new List<PlayInfoCards>(cards.Count);
            if (!_dividesByCounts || !CountedDivision.TryDivide(cards, plays))
            {
                Divide(cards, plays);
            }

            Validate(plays);
            Sorter.SortByTypeAndMax(plays);
            memo.Add(cards, plays);
        }

        return plays;
    }

    private void Divide(IReadOnlyList<ICard> cards, List<PlayInfoCards> plays)
    {
        if (cards.Count == 0)
        {
            return;
        }

        var longestRow = RowSelector.SelectFirstOfLongest(cards);
        if (TakeWholeHand(longestRow, cards, plays))
        {
            return;
        }

        var bomb = BombAnalyzer.FindHighestBomb(cards);
        if (bomb.BombInside)
        {
            plays.Add(PlayInfoCards.From(bomb.Cards!));
            Divide(cards.Without(bomb.Cards!), plays);
            return;
        }

        var longestDoublesInRow = DoublesInRowSelector.SelectFirstOfLongest(cards);
        var fullHouse = FullHouseAnalyzer.FindFirstFullHouseOrEmptyList(cards, 1);
        if (TakeWholeHand(longestDoublesInRow, cards, plays) || TakeWholeHand(fullHouse, cards, plays))
        {
            return;
        }

        // Listed in the order that wins a tie: a row of pairs, then a row, then a full house.
        var chosen = Longest([longestDoublesInRow, longestRow, fullHouse]);
        if (chosen.Count == 0)
        {
            AddGroupsOfEqualValue(cards, plays);
            return;
        }

        plays.Add(PlayInfoCards.From(chosen));
        Divide(cards.Without(chosen), plays);
    }

    private static bool TakeWholeHand(IReadOnlyList<ICard> play, IReadOnlyList<ICard> cards, List<PlayInfoCards> plays)
    {
        if (play.Count != cards.Count)
        {
            return false;
        }

        plays.Add(PlayInfoCards.From(play));
        return true;
    }

    /// <summary>The first of the plays with the most cards; an empty list when there are none.</summary>
    private static IReadOnlyList<ICard> Longest(IEnumerable<IReadOnlyList<ICard>> plays)
    {
        IReadOnlyList<ICard> longest = [];
        foreach (var play in plays)
        {
            if (play.Count > longest.Count)
            {
                longest = play;
            }
        }

        return longest;
    }

    /// <summary>Lowest value first, each group in the order of the hand; values outside the deck are left out.</summary>
    private static void AddGroupsOfEqualValue(IReadOnlyList<ICard> cards, List<PlayInfoCards> plays)
    {
        var groups = new List<ICard>?[HighestCardValue - LowestCardValue + 1];
        foreach (var card in cards)
        {
            if (card.Value is >= LowestCardValue and <= HighestCardValue)
            {
                (groups[card.Value - LowestCardValue] ??= []).Add(card);
            }
        }

        foreach (var group in groups)
        {
            if (group is not null)
            {
                plays.Add(PlayInfoCards.From(group));
            }
        }
    }

    private static void Validate(List<PlayInfoCards> plays)
    {
        for (var i = 0; i < plays.Count; i++)
        {
            if (!plays[i].PlayInfo.IsValid)
            {
                var invalid = plays.Where(play => !play.PlayInfo.IsValid).Select(play => play.Cards).ToList();
                throw new InvalidOperationException("Invalid plays in best plays breaker: " + invalid.ToStr());
            }
        }
    }
}
