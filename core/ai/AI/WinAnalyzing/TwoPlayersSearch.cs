using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// What one two-player search has already worked out: the same hands meet the same plays again and again down
/// the tree, so each breakdown, list of answers and unbeatable test is made once. Every hand of the search is
/// what is left of one of the two starting hands, in their order, so its set of cards names it: by value and
/// colour where no card of the deck is held twice, else by the card objects themselves (what a player is told of
/// the other hand may repeat a card of its own); where neither names them, nothing is kept. With plain cards,
/// whose likeness is their value and colour, what is left after a play is taken out by the same bits.
/// It also counts the positions analysed against the search's budget: once over it, the search is cut and every
/// analysis left answers not sure, which its caller reports for the whole search.
/// </summary>
internal sealed class TwoPlayersSearch : IDisposable
{
    private const int LowestNormalValue = 2;
    private const int HighestNormalValue = 14;
    private const int NormalColors = 4;
    private const int NormalCardCount = (HighestNormalValue - LowestNormalValue + 1) * NormalColors;
    private const int RecentMasks = 4;

    private const int NoPlay = -1;

    private readonly bool _keepsResults;
    private readonly bool _removesByBits;
    private readonly Dictionary<ICard, int>? _indexByObject;

    private readonly TwoPlayersSearchTables _tables = TwoPlayersSearchTables.Take();

    private readonly int _positionBudget;
    private readonly IReadOnlyList<ICard>?[] _recentLists = new IReadOnlyList<ICard>?[RecentMasks];
    private readonly ulong[] _recentMasks = new ulong[RecentMasks];
    private int _nextRecent;

    public TwoPlayersSearch(IReadOnlyList<ICard> firstHand, IReadOnlyList<ICard> secondHand, int positionBudget)
    {
        _positionBudget = positionBudget;
        var cards = new List<ICard>(firstHand.Count + secondHand.Count);
        cards.AddRange(firstHand);
        cards.AddRange(secondHand);
        var distinctByValue = AreDistinctKnownCards(cards);
        _removesByBits = distinctByValue && cards.TrueForAll(card => card.GetType() == typeof(Card));
        if (!distinctByValue)
        {
            _indexByObject = IndexByObject(cards);
        }

        _keepsResults = distinctByValue || _indexByObject != null;
    }

    /// <summary>The positions analysed so far, each one once however often the search meets it.</summary>
    public int Positions { get; private set; }

    public bool IsCut => Positions > _positionBudget;

    /// <summary>Counts one more position to analyse; false when that takes the search over its budget.</summary>
    public bool TakePosition()
    {
        Positions++;
        return !IsCut;
    }

    /// <summary>The tables go to the next search on the thread.</summary>
    public void Dispose() => _tables.Give();

    public WinAnalysis Lead(
        ITwoPlayersEmptyPlayWinAnalyzer analyzer, IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth)
    {
        if (analyzer is not TwoPlayersEmptyPlayWinAnalyzer own)
        {
            return analyzer.Analyze(myCards, opponentCards, withDogsYouPlayAgain, depth);
        }

        // Most calls are the leaves, where the depth has run out: nothing to look up or keep.
        if (SearchDepth.IsExhausted(depth))
        {
            return WinAnalysis.NotSure;
        }

        if (!TryRecall(own, myCards, opponentCards, null, withDogsYouPlayAgain, depth, out var key, out var analysis))
        {
            analysis = own.Analyze(myCards, opponentCards, withDogsYouPlayAgain, depth, this);
            Keep(key, analysis);
        }

        return analysis;
    }

    public WinAnalysis Answer(
        ITwoPlayersSpecificPlayWinAnalyzer analyzer,
        IReadOnlyList<ICard> myCards,
        IReadOnlyList<ICard> opponentCards,
        IPlayInfo currentPlayInfo,
        bool withDogsYouPlayAgain,
        uint depth)
    {
        if (analyzer is not TwoPlayersSpecificPlayWinAnalyzer own || currentPlayInfo is not PlayInfo play)
        {
            return analyzer.Analyze(myCards, opponentCards, currentPlayInfo, withDogsYouPlayAgain, depth);
        }

        if (SearchDepth.IsExhausted(depth))
        {
            return WinAnalysis.NotSure;
        }

        if (!TryRecall(own, myCards, opponentCards, play, withDogsYouPlayAgain, depth, out var key, out var analysis))
        {
            analysis = own.Analyze(myCards, opponentCards, play, withDogsYouPlayAgain, depth, this);
            Keep(key, analysis);
        }

        return analysis;
    }

    /// <summary>
    /// The cards left after the play, in their order. Every hand of the search keeps the order of the starting hand
    /// it comes from, so one set of cards is one list, made once: its breakdown and answers are then found by the
    /// list itself too.
    /// </summary>
    public List<ICard> Rest(IReadOnlyList<ICard> cards, PlayInfoCards play)
    {
        if (!_removesByBits)
        {
            return cards.Without(play.Cards);
        }

        // A play's few cards are not worth a look-up; every hand is, at every test.
        var restMask = Mask(cards) & ~BitsOf(play.Cards);
        if (_tables.HandsByMask.TryGetValue(restMask, out var rest))
        {
            return rest;
        }

        rest = new List<ICard>(cards.Count);
        // Index loops here and in the masks: a foreach over a read-only list boxes its enumerator, at every node.
        for (var i = 0; i < cards.Count; i++)
        {
            if ((Bit(cards[i]) & restMask) != 0)
            {
                rest.Add(cards[i]);
            }
        }

        _tables.HandsByMask.Add(restMask, rest);
        _tables.Masks[rest] = restMask;
        return rest;
    }

    public IReadOnlyList<PlayInfoCards> Break(IBestPlaysBreaker breaker, IReadOnlyList<ICard> cards) =>
        _keepsResults
            ? Remembered(_tables.Breakdowns, breaker, cards, null, static (breaker, cards, _) => breaker.Break(cards))
            : breaker.Break(cards);

    public List<PlayInfoCards> GetAllBeatings(IPlayBeater beater, IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        _keepsResults && playInfo is PlayInfo play
            ? Remembered(_tables.Beatings, beater, cards, play, static (beater, cards, play) => beater.GetAllBeatings(cards, play!))
            : beater.GetAllBeatings(cards, playInfo);

    public bool IsUnbeatable(IUnbeatableAnalyzer analyzer, IPlayInfo candidate, IReadOnlyList<ICard> opponentCards) =>
        _keepsResults && candidate is PlayInfo play
            ? Remembered(_tables.Unbeatable, analyzer, opponentCards, play, static (analyzer, cards, play) => analyzer.IsUnbeatable(play!, cards))
            : analyzer.IsUnbeatable(candidate, opponentCards);

    /// <summary>
    /// Different orders of plays reach the same two hands before the same play at the same depth; the analysis
    /// from there is the same, so it is made once.
    /// </summary>
    private bool TryRecall(
        object analyzer,
        IReadOnlyList<ICard> myCards,
        IReadOnlyList<ICard> opponentCards,
        PlayInfo? play,
        bool withDogsYouPlayAgain,
        uint depth,
        out TwoPlayersSearchTables.PositionKey key,
        out WinAnalysis analysis)
    {
        if (!_keepsResults)
        {
            key = default;
            analysis = WinAnalysis.NotSure;
            return false;
        }

        key = new TwoPlayersSearchTables.PositionKey(
            Mask(myCards), Mask(opponentCards), play is null ? NoPlay : PlayId(play), depth, (ToolId(analyzer) << 1) | (withDogsYouPlayAgain ? 1 : 0));
        return _tables.Analyses.TryGetValue(key, out analysis!);
    }

    private void Keep(TwoPlayersSearchTables.PositionKey key, WinAnalysis analysis)
    {
        if (_keepsResults)
        {
            _tables.Analyses[key] = analysis;
        }
    }

    /// <summary>What the tool said of the hand, and of the play where there is one, asked once per search.</summary>
    private TFact Remembered<TTool, TFact>(
        Dictionary<TwoPlayersSearchTables.HandKey, TFact> facts,
        TTool tool,
        IReadOnlyList<ICard> cards,
        PlayInfo? play,
        Func<TTool, IReadOnlyList<ICard>, PlayInfo?, TFact> make)
        where TTool : class
    {
        var key = new TwoPlayersSearchTables.HandKey(Mask(cards), ToolId(tool), play is null ? NoPlay : PlayId(play));
        if (!facts.TryGetValue(key, out var fact))
        {
            fact = make(tool, cards, play);
            facts.Add(key, fact);
        }

        return fact;
    }

    /// <summary>The few tools of a search, numbered by identity in the order they are first met.</summary>
    private int ToolId(object tool)
    {
        for (var i = 0; i < _tables.Tools.Count; i++)
        {
            if (ReferenceEquals(_tables.Tools[i], tool))
            {
                return i;
            }
        }

        _tables.Tools.Add(tool);
        return _tables.Tools.Count - 1;
    }

    /// <summary>Plays are numbered by likeness, as the tables used to compare them.</summary>
    private int PlayId(PlayInfo play)
    {
        if (!_tables.Plays.TryGetValue(play, out var id))
        {
            id = _tables.Plays.Count;
            _tables.Plays.Add(play, id);
        }

        return id;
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

    /// <summary>Every card object once, at most one per bit of a mask; else null.</summary>
    private static Dictionary<ICard, int>? IndexByObject(List<ICard> cards)
    {
        var indexes = new Dictionary<ICard, int>(ReferenceEqualityComparer.Instance);
        foreach (var card in cards)
        {
            if (indexes.Count == sizeof(ulong) * 8 || !indexes.TryAdd(card, indexes.Count))
            {
                return null;
            }
        }

        return indexes;
    }

    /// <summary>
    /// The same hand lists meet every test of a position, and the search changes none of them, so the mask of each
    /// list is made once and found by the list itself, the last few of them first.
    /// </summary>
    private ulong Mask(IReadOnlyList<ICard> cards)
    {
        for (var i = 0; i < RecentMasks; i++)
        {
            if (ReferenceEquals(_recentLists[i], cards))
            {
                return _recentMasks[i];
            }
        }

        if (!_tables.Masks.TryGetValue(cards, out var mask))
        {
            mask = BitsOf(cards);
            _tables.Masks.Add(cards, mask);
        }

        _recentLists[_nextRecent] = cards;
        _recentMasks[_nextRecent] = mask;
        _nextRecent = (_nextRecent + 1) % RecentMasks;
        return mask;
    }

    private ulong BitsOf(IReadOnlyList<ICard> cards)
    {
        var mask = 0UL;
        for (var i = 0; i < cards.Count; i++)
        {
            mask |= _indexByObject == null ? Bit(cards[i]) : 1UL << _indexByObject[cards[i]];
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
