using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Beat;

public class UnbeatableAnalyzer : IUnbeatableAnalyzer
{
    // Up to about one hand with the exchange cards, listing every answer costs less than the two checks below.
    private const int ListedPoolSize = 17;

    // From the Dogs to the Dragon.
    private const int CountedValues = CardInformation.DragonNumber - CardInformation.DogsNumber + 1;

    private static readonly SpecificPlayBeaterProvider Beaters = new();

    public UnbeatableAnalyzer()
        : this(Beat.PlayBeater.Instance, new BestPlaysBreaker())
    {
    }

    public UnbeatableAnalyzer(IPlayBeater playBeater, IBestPlaysBreaker bestPlaysBreaker)
    {
        PlayBeater = playBeater;
        BestPlaysBreaker = bestPlaysBreaker;
    }

    public IPlayBeater PlayBeater { get; }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    /// <summary>
    /// Listing every answer over some forty unseen cards takes milliseconds for a row or a full house, so over a
    /// large pool the test asks only whether one exists: against any play but a bomb, that is a bomb in the pool or
    /// an answer of the play's kind in the pool cut to as many cards per value as such an answer can use.
    /// </summary>
    public bool IsUnbeatable(IPlayInfo candidate, IReadOnlyList<ICard> opponentCards)
    {
        // Most candidates are singles, and any higher card answers one, so the bombs are looked for only when none is.
        if (candidate.Type == PlayType.Single)
        {
            return !HoldsCardAbove(opponentCards, candidate.MaxFloored) && !BombAnalyzer.HasBomb(opponentCards);
        }

        var beater = Beaters.ProvideByType(candidate.Type);
        if (candidate.IsBomb || opponentCards.Count <= ListedPoolSize)
        {
            return beater.GetAllBeatings(opponentCards, candidate).Count == 0;
        }

        return !BombAnalyzer.HasBomb(opponentCards)
            && beater.GetAllBeatings(CardsPerValueAtMost(opponentCards, AnswerCardsPerValue(candidate.Type)), candidate).Count == 0;
    }

    public Optional<IReadOnlyList<ICard>> FindFirstUnbeatableOrderedByMax(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards) =>
        LowestUnbeatable(BestPlaysBreaker.Break(myCards), opponentCards, null);

    public Optional<IReadOnlyList<ICard>> FindFirstUnbeatableOrderedByMax(
        IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, IPlayInfo currentPlayInfo) =>
        LowestUnbeatable(PlayBeater.GetAllBeatings(myCards, currentPlayInfo), opponentCards, currentPlayInfo);

    /// <summary>
    /// A beating is listed as a lead; on the table a single Phoenix stands half a step above the current single, and
    /// no single stands on the Dragon. Only a single's description depends on the table, so only such a one is made again.
    /// </summary>
    private static IPlayInfo AsPlayedOn(PlayInfoCards play, IPlayInfo currentPlayInfo) =>
        play.PlayInfo.Type == PlayType.Single && (play.PlayInfo.PhoenixInside || currentPlayInfo.IsValidDragonPlay)
            ? PlayAnalyzer.GetValidPlayInfo(play.Cards, play.PlayInfo.MustNumber, currentPlayInfo)
            : play.PlayInfo;

    /// <summary>The test by which the single beater lists its answers.</summary>
    private static bool HoldsCardAbove(IReadOnlyList<ICard> cards, int height)
    {
        // By index: a read-only list would box its enumerator on every single tested.
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Value > height)
            {
                return true;
            }
        }

        return false;
    }

    private static int AnswerCardsPerValue(PlayType type) => type switch
    {
        PlayType.Single or PlayType.SimpleRow => 1,
        PlayType.Double or PlayType.DoublesInRow => 2,
        _ => 3,
    };

    /// <summary>
    /// The first cards of each value, values in the order the pool first shows them. Every test over a large pool
    /// cuts it: counted in one pass per value, without grouping; a value beyond the counts is left to the grouping.
    /// </summary>
    private static List<ICard> CardsPerValueAtMost(IReadOnlyList<ICard> cards, int perValue)
    {
        Span<bool> listed = stackalloc bool[CountedValues];
        var kept = new List<ICard>(cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            var value = cards[i].Value;
            if ((uint)(value - CardInformation.DogsNumber) >= CountedValues)
            {
                return [.. cards.GroupBy(card => card.Value).SelectMany(group => group.Take(perValue))];
            }

            if (listed[value - CardInformation.DogsNumber])
            {
                continue;
            }

            listed[value - CardInformation.DogsNumber] = true;
            var taken = 0;
            for (var j = i; j < cards.Count && taken < perValue; j++)
            {
                if (cards[j].Value == value)
                {
                    kept.Add(cards[j]);
                    taken++;
                }
            }
        }

        return kept;
    }

    /// <summary>
    /// The lowest play that no opponent card beats, the earlier of equals, the Dogs never: the plays are tried
    /// height by height, each height in their order, so that the costly test stops at the first that passes.
    /// A beating is tested as it stands on <paramref name="currentPlayInfo"/>; without one a play is tested as a lead.
    /// </summary>
    private Optional<IReadOnlyList<ICard>> LowestUnbeatable(IReadOnlyList<PlayInfoCards> plays, IReadOnlyList<ICard> opponentCards,
        IPlayInfo? currentPlayInfo)
    {
        for (var height = int.MinValue; TryNextHeight(plays, height, out height);)
        {
            for (var i = 0; i < plays.Count; i++)
            {
                var play = plays[i];
                if (play.PlayInfo.MaxFloored != height || play.PlayInfo.IsDogs)
                {
                    continue;
                }

                var asPlayed = currentPlayInfo is null ? play.PlayInfo : AsPlayedOn(play, currentPlayInfo);
                if (IsUnbeatable(asPlayed, opponentCards))
                {
                    return Optional<IReadOnlyList<ICard>>.Of(play.Cards);
                }
            }
        }

        return Optional<IReadOnlyList<ICard>>.Empty();
    }

    /// <summary>The lowest height of the plays above the one given.</summary>
    private static bool TryNextHeight(IReadOnlyList<PlayInfoCards> plays, int above, out int next)
    {
        next = int.MaxValue;
        var found = false;
        for (var i = 0; i < plays.Count; i++)
        {
            var height = plays[i].PlayInfo.MaxFloored;
            if (height > above && height <= next)
            {
                (next, found) = (height, true);
            }
        }

        return found;
    }
}
