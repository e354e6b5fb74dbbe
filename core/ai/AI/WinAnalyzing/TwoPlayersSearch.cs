using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// What one two-player search has already worked out: the same hands meet the same plays again and again down
/// the tree, so each breakdown, list of answers and unbeatable test is made once. Every hand of the search is
/// what is left of one of the two starting hands, in their order, so its set of cards names it; where the
/// starting hands do not allow that, nothing is kept. With plain cards, whose likeness is their value and colour,
/// what is left after a play is taken out by the same bits.
/// </summary>
internal sealed class TwoPlayersSearch
{
    private const int LowestNormalValue = 2;
    private const int HighestNormalValue = 14;
    private const int NormalColors = 4;
    private const int NormalCardCount = (HighestNormalValue - LowestNormalValue + 1) * NormalColors;

    private readonly bool _keepsResults;
    private readonly bool _removesByBits;
    private readonly Dictionary<(IBestPlaysBreaker, ulong), List<PlayInfoCards>> _breakdowns = [];
    private readonly Dictionary<(IPlayBeater, ulong, PlayInfo), List<PlayInfoCards>> _beatings = [];
    private readonly Dictionary<(IUnbeatableAnalyzer, ulong, PlayInfo), bool> _unbeatable = [];

    public TwoPlayersSearch(IReadOnlyList<ICard> firstHand, IReadOnlyList<ICard> secondHand)
    {
        _keepsResults = AreDistinctKnownCards(firstHand.Concat(secondHand));
        _removesByBits = _keepsResults && firstHand.Concat(secondHand).All(card => card.GetType() == typeof(Card));
    }

    public WinAnalysis Lead(
        ITwoPlayersEmptyPlayWinAnalyzer analyzer, IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth) =>
        analyzer is TwoPlayersEmptyPlayWinAnalyzer own
            ? own.Analyze(myCards, opponentCards, withDogsYouPlayAgain, depth, this)
            : analyzer.Analyze(myCards, opponentCards, withDogsYouPlayAgain, depth);

    public WinAnalysis Answer(
        ITwoPlayersSpecificPlayWinAnalyzer analyzer,
        IReadOnlyList<ICard> myCards,
        IReadOnlyList<ICard> opponentCards,
        IPlayInfo currentPlayInfo,
        bool withDogsYouPlayAgain,
        uint depth) =>
        analyzer is TwoPlayersSpecificPlayWinAnalyzer own
            ? own.Analyze(myCards, opponentCards, currentPlayInfo, withDogsYouPlayAgain, depth, this)
            : analyzer.Analyze(myCards, opponentCards, currentPlayInfo, withDogsYouPlayAgain, depth);

    /// <summary>The cards left after the play, in their order.</summary>
    public List<ICard> Rest(IReadOnlyList<ICard> cards, PlayInfoCards play)
    {
        if (!_removesByBits)
        {
            return cards.Without(play.Cards);
        }

        var played = Mask(play.Cards);
        var rest = new List<ICard>(cards.Count);
        foreach (var card in cards)
        {
            if ((Bit(card) & played) == 0)
            {
                rest.Add(card);
            }
        }

        return rest;
    }

    public List<PlayInfoCards> Break(IBestPlaysBreaker breaker, IReadOnlyList<ICard> cards) =>
        _keepsResults
            ? Remembered(_breakdowns, (breaker, Mask(cards)), cards, static (key, cards) => key.Item1.Break(cards))
            : breaker.Break(cards);

    public List<PlayInfoCards> GetAllBeatings(IPlayBeater beater, IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        _keepsResults && playInfo is PlayInfo play
            ? Remembered(_beatings, (beater, Mask(cards), play), cards, static (key, cards) => key.Item1.GetAllBeatings(cards, key.Item3))
            : beater.GetAllBeatings(cards, playInfo);

    public bool IsUnbeatable(IUnbeatableAnalyzer analyzer, IPlayInfo candidate, IReadOnlyList<ICard> opponentCards) =>
        _keepsResults && candidate is PlayInfo play
            ? Remembered(_unbeatable, (analyzer, Mask(opponentCards), play), opponentCards, static (key, cards) => key.Item1.IsUnbeatable(key.Item3, cards))
            : analyzer.IsUnbeatable(candidate, opponentCards);

    private static TResult Remembered<TKey, TResult>(
        Dictionary<TKey, TResult> results, TKey key, IReadOnlyList<ICard> cards, Func<TKey, IReadOnlyList<ICard>, TResult> make)
        where TKey : notnull
    {
        if (!results.TryGetValue(key, out var result))
        {
            result = make(key, cards);
            results.Add(key, result);
        }

        return result;
    }

    private static bool AreDistinctKnownCards(IEnumerable<ICard> cards)
    {
        var seen = 0UL;
        foreach (var card in cards)
        {
            var bit = Bit(card);
            if (bit == 0 || (seen & bit) != 0)
            {
                return false;
            }

            seen |= bit;
        }

        return true;
    }

    private static ulong Mask(IReadOnlyList<ICard> cards)
    {
        var mask = 0UL;
        foreach (var card in cards)
        {
            mask |= Bit(card);
        }

        return mask;
    }

    /// <summary>One bit per card of the deck by value and colour, the same test by which a play is taken out of a hand; 0 for a card off the deck.</summary>
    private static ulong Bit(ICard card)
    {
        var index = card.Color switch
        {
            >= CardColor.Blue and <= CardColor.Green when card.Value is >= LowestNormalValue and <= HighestNormalValue =>
                ((card.Value - LowestNormalValue) * NormalColors) + (card.Color - CardColor.Blue),
            CardColor.Dragon when card.Value == CardInformation.DragonNumber => NormalCardCount,
            CardColor.Phoenix when card.Value == CardInformation.PhoenixNumber => NormalCardCount + 1,
            CardColor.Dogs when card.Value == CardInformation.DogsNumber => NormalCardCount + 2,
            CardColor.Mahjong when card.Value == CardInformation.MahjongValue => NormalCardCount + 3,
            _ => -1,
        };
        return index < 0 ? 0 : 1UL << index;
    }
}
