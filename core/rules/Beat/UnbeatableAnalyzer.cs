using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Beat;

public class UnbeatableAnalyzer : IUnbeatableAnalyzer
{
    // Up to about one hand with the exchange cards, listing every answer costs less than the two checks below.
    private const int ListedPoolSize = 17;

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
        LowestCards(BestPlaysBreaker.Break(myCards), play => !play.PlayInfo.IsDogs && IsUnbeatable(play.PlayInfo, opponentCards));

    public Optional<IReadOnlyList<ICard>> FindFirstUnbeatableOrderedByMax(
        IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, IPlayInfo currentPlayInfo) =>
        LowestCards(
            PlayBeater.GetAllBeatings(myCards, currentPlayInfo),
            play => !play.PlayInfo.IsDogs && IsUnbeatable(AsPlayedOn(play, currentPlayInfo), opponentCards));

    /// <summary>A beating is listed as a lead; on the table a single Phoenix stands half a step above the current single.</summary>
    private static IPlayInfo AsPlayedOn(PlayInfoCards play, IPlayInfo currentPlayInfo) =>
        PlayAnalyzer.GetValidPlayInfo(play.Cards, play.PlayInfo.MustNumber, currentPlayInfo);

    /// <summary>The test by which the single beater lists its answers.</summary>
    private static bool HoldsCardAbove(IReadOnlyList<ICard> cards, int height)
    {
        foreach (var card in cards)
        {
            if (card.Value > height)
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

    private static List<ICard> CardsPerValueAtMost(IReadOnlyList<ICard> cards, int perValue) =>
        cards.GroupBy(card => card.Value).SelectMany(group => group.Take(perValue)).ToList();

    /// <summary>
    /// The lowest play that passes the test, the earlier of equals: the plays are ordered first, stably, so that the
    /// costly test stops at the first that passes.
    /// </summary>
    private static Optional<IReadOnlyList<ICard>> LowestCards(IEnumerable<PlayInfoCards> plays, Func<PlayInfoCards, bool> passes) =>
        plays.OrderBy(play => play.PlayInfo.MaxFloored).Where(passes).FirstOrOptional().Map(play => play.Cards);
}
